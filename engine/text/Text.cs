namespace Glyphvale.Engine;

/// <summary>Text in the node's rectangle. What does not fit overflows, unless it wraps or shrinks.</summary>
public sealed class Text : Graphic, ICopyable
{
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);

    private (TextLayout.Request Request, TextLayout Layout)? shown;
    private (TextLayout.Request Request, TextLayout Layout)? preferred;
    private TextPicture? picture;

    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 32;

    public FontWeight Weight { get; set; } = FontWeight.ExtraBold;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The height of a line as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>Extra room after each character, as a share of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>The colour of the outline and of the hard shadow under it; null for neither.</summary>
    public Color? Outline { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Uses a smaller size where the text would overflow.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Keeps the node as tall as the text, and as wide too unless it wraps.</summary>
    public bool SizesNode { get; set; }

    /// <summary>Obeys &lt;color&gt; and &lt;size&gt; tags. Leave it off for anything that a player or a server wrote.</summary>
    public bool ReadsMarkup { get; set; }

    /// <summary>What the text needs at its full font size; valid at once after any change.</summary>
    public Vector2 PreferredSize => Cached(ref preferred, Request(Unbounded)).Size;

    /// <summary>Where the text really is, in the node's space.</summary>
    public Rect Bounds => new(Node.Rect.Min + ((Node.Size - Layout.Size) * Alignment), Layout.Size);

    private TextLayout Layout =>
        Cached(ref shown, Request(!ShrinksToFit ? Unbounded : Wraps ? Node.Size : Unbounded with { X = Node.Size.X }));

    Component ICopyable.Copy() => new Text
    {
        Enabled = Enabled,
        Color = Color,
        Gradient = Gradient,
        Value = Value,
        FontSize = FontSize,
        Weight = Weight,
        Alignment = Alignment,
        LineSpacing = LineSpacing,
        Tracking = Tracking,
        Outline = Outline,
        Wraps = Wraps,
        ShrinksToFit = ShrinksToFit,
        SizesNode = SizesNode,
        ReadsMarkup = ReadsMarkup,
    };

    internal void FitNode()
    {
        if (SizesNode)
        {
            Node.Size = Wraps ? PreferredSize with { X = Node.Size.X } : PreferredSize;
        }
    }

    /// <summary>The upright line before the character at an index, in the node's space.</summary>
    internal Rect CaretAt(int index)
    {
        var glyphs = Layout.Glyphs;
        var i = 0;
        while (i < glyphs.Count - 1 && glyphs[i].Index < index)
        {
            i++;
        }

        var height = glyphs[i].Size * LineSpacing;
        var middle = Bounds.Max.Y - glyphs[i].Position.Y + (glyphs[i].Size * Layout.CapHeight / 2);
        return new Rect(new Vector2(Bounds.Min.X + glyphs[i].Position.X, middle - (height / 2)), new Vector2(0, height));
    }

    /// <summary>The caret index for a point of the node's space: the nearest line first, then the nearest place on it.</summary>
    internal int IndexAt(Vector2 point) => Layout.Glyphs.Select(glyph => glyph.Index)
        .MinBy(index => (MathF.Abs(CaretAt(index).Center.Y - point.Y), MathF.Abs(CaretAt(index).Center.X - point.X)));

    internal override void Draw(Painter painter)
    {
        if (Value.Length == 0)
        {
            return;
        }

        var look = new TextPicture.Look(Layout, Color.WithAlpha(1), Gradient, Outline);
        if (picture?.Style != look)
        {
            picture = new TextPicture(look);
        }

        painter.DrawPicture(picture, Bounds.Expanded(picture.Margin), new Tint(Color.White.WithAlpha(Alpha)));
    }

    protected override void LateUpdate() => FitNode();

    private TextLayout.Request Request(Vector2 fitInto) => new(
        Value, ReadsMarkup, Weight, FontSize, LineSpacing, Tracking, Alignment.X,
        Wraps ? Node.Size.X : float.PositiveInfinity, fitInto);

    private TextLayout Cached(ref (TextLayout.Request Request, TextLayout Layout)? cache, TextLayout.Request request)
    {
        if (cache?.Request != request)
        {
            cache = (request, TextLayout.Of(request, Node.Stage.Package));
        }

        return cache.Value.Layout;
    }
}
