namespace Glyphvale.Engine;

/// <summary>Fills the node's rectangle with a sprite, sliced if the sprite has borders, or with plain colour.</summary>
public sealed class Image : Graphic, ICopyable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsProportions { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Glows { get; set; }

    /// <summary>The share of the image that shows.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public void SetNaturalSize() => Node.Size = Sprite?.Size ?? Node.Size;

    Component ICopyable.Copy() => new Image
    {
        Enabled = Enabled,
        Color = Color,
        Gradient = Gradient,
        Sprite = Sprite,
        KeepsProportions = KeepsProportions,
        IsGrey = IsGrey,
        Glows = Glows,
        FillAmount = FillAmount,
        FillMode = FillMode,
    };

    internal override void Draw(Painter painter)
    {
        var area = KeepsProportions && Sprite is not null ? Node.Rect.Fit(Sprite.Size) : Node.Rect;
        using var filled = painter.ClipToShare(area, FillAmount, FillMode);
        using var shaded = painter.Shade(area, Gradient);
        var color = Gradient is null ? Color : Color.White.WithAlpha(Alpha);
        if (Sprite is null)
        {
            painter.FillRect(area, color);
        }
        else
        {
            painter.DrawSprite(Sprite, area, new Tint(color, IsGrey, Glows));
        }
    }
}
