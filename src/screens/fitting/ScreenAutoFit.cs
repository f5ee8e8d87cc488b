namespace Glyphvale;

/// <summary>Chooses the match mode of the canvas scaler beside it.</summary>
public sealed class ScreenAutoFit : Component
{
    /// <summary>A screen that is at least as tall, for its width, as the reference gets the expand mode.</summary>
    public static ScreenMatchMode ModeFor(Vector2 screen) =>
        screen.Y / screen.X >= ScreenSizer.ReferenceResolutionY / ScreenSizer.ReferenceResolutionX
            ? ScreenMatchMode.Expand
            : ScreenMatchMode.Shrink;

    protected override void OnCreate() => Node.Get<CanvasScaler>()?.MatchMode = ModeFor(Canvas.Size);
}
