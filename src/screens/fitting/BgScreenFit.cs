namespace Glyphvale;

/// <summary>Scales a backdrop evenly to the canvas's height.</summary>
public sealed class BgScreenFit : Component
{
    protected override void Start() => Node.Scale = new Vector2(ScreenSizer.Stretch.Y);
}
