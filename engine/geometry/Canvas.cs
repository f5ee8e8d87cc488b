namespace Glyphvale.Engine;

/// <summary>
/// The fixed surface that everything is laid out on; y is up. Screen points (the pointer's) count canvas units from its
/// lower-left corner; world points count world units from its centre.
/// </summary>
public static class Canvas
{
    public const int Width = 768;
    public const int Height = 1364;
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 ScreenToWorld(Vector2 screenPoint) => (screenPoint - (Size / 2)) / UnitsPerWorldUnit;

    public static Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint * UnitsPerWorldUnit) + (Size / 2);

    /// <summary>The screen point under a point of a window, which counts from the window's upper-left corner.</summary>
    public static Vector2 WindowToScreen(Vector2 windowPoint, Vector2 windowSize)
    {
        var area = new Rect(Vector2.Zero, windowSize).Fit(Size);
        var point = (windowPoint - area.Min) * (Width / area.Width);
        return point with { Y = Height - point.Y };
    }
}
