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

    /// <summary>How much of the way the picture covers: below 1 for an arc that is less than a whole ring.</summary>
    public float FillSpan { get; set; } = 1;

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
        FillSpan = FillSpan,
    };

    internal override void Draw(Painter painter)
    {
        var area = KeepsProportions && Sprite is not null ? Node.Rect.Fit(Sprite.Size) : Node.Rect;
        using var filled = painter.ClipToShare(area, FillAmount * FillSpan, FillMode);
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
