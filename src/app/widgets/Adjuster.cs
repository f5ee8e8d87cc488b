namespace Glyphvale;

/// <summary>Stretches its node as far as the canvas differs from the reference resolution.</summary>
public sealed class Adjuster : Component
{
    protected override void Start() => Node.Scale *= ScreenSizer.Stretch;
}
