namespace Glyphvale;

/// <summary>
/// The size that a canvas's screens were laid out for. The engine's canvas has that size, so both modes show it whole.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; init; } = Canvas.Size;

    public ScreenMatchMode MatchMode { get; set; }
}
