namespace Glyphvale;

/// <summary>The size that the screens were laid out for, and the size that they have.</summary>
public static class ScreenSizer
{
    public static float ReferenceResolutionX { get; private set; } = Canvas.Width;

    public static float ReferenceResolutionY { get; private set; } = Canvas.Height;

    /// <summary>The map canvas's size; zero until <see cref="Setup"/>.</summary>
    public static Vector2 Size { get; private set; }

    /// <summary>What stretches the reference resolution to <see cref="Size"/>.</summary>
    public static Vector2 Stretch => Size / new Vector2(ReferenceResolutionX, ReferenceResolutionY);

    public static void Setup()
    {
        var canvas = UIManager.Instance.mapCanvas;
        var reference = canvas.Require<CanvasScaler>().ReferenceResolution;
        (ReferenceResolutionX, ReferenceResolutionY, Size) = (reference.X, reference.Y, canvas.Size);
    }
}
