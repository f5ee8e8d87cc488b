namespace Glyphvale.Engine;

/// <summary>A round-ended line through world points, wherever its node is.</summary>
public sealed class Line : Graphic
{
    public List<Vector2> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>A rim under the line: its colour, and its width as a multiple of the line's.</summary>
    public (Color Color, float Width)? Casing { get; set; }

    /// <summary>A stripe along the middle: its colour, and its width as a share of the line's.</summary>
    public (Color Color, float Width)? Core { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Points.Count < 2 || Width <= 0)
        {
            return;
        }

        Stroke(painter, Casing);
        painter.StrokeWorldLine(Points, Width, Color);
        Stroke(painter, Core);
    }

    private void Stroke(Painter painter, (Color Color, float Width)? layer)
    {
        if (layer is var (color, width))
        {
            painter.StrokeWorldLine(Points, Width * width, color.WithAlpha(color.A * Alpha));
        }
    }
}
