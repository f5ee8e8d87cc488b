namespace Glyphvale.Engine;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    /// <summary>A text's or a line's colour; for pictures, a tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Stands in for the hue of <see cref="Color"/> on an image or a text.</summary>
    public VerticalGradient? Gradient { get; set; }

    /// <summary>Keeps the pointer from what lies behind the node's rectangle, also while invisible.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Node?.CatchersChanged();
            }
        }
    }

    /// <summary>Where it was last drawn; things at rest get a pixel-exact raster.</summary>
    internal (Matrix3x2 Matrix, Vector2 Size)? LastPlacement { get; set; }

    internal abstract void Draw(Painter painter);
}
