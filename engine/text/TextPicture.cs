/*
 * Paints a finished TextLayout in two passes, first the shadows and outlines of all glyphs and
 * then their fills. Text keeps one of these and makes another when the Look differs. The picture
 * is larger than the layout by Margin on each side, and Text.Draw widens its bounds by that same
 * margin, so the two have to agree.
 */
using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>A laid-out text with its colours, as one picture: so shadow, outline and fill fade together.</summary>
internal sealed class TextPicture : IPicture
{
    /// <summary>
    /// The stroke straddles the glyph's edge, so half of it, 0.09, shows outside. With the shadow's
    /// drop that reaches 0.18 below, within Overhang.
    /// </summary>
    private const float OutlineWidth = 0.18f;
    private const float ShadowDrop = 0.09f;

    /// <summary>Room for the outline, the shadow and glyphs that reach beyond their line.</summary>
    private const float Overhang = 0.24f;

    public TextPicture(Look look)
    {
        Style = look;
        Margin = MathF.Ceiling(look.Layout.Glyphs.Max(glyph => glyph.Size) * Overhang);
    }

    public Look Style { get; }

    public float Margin { get; }

    public Vector2 Size => Style.Layout.Size + new Vector2(2 * Margin);

    public bool IsFleeting => true;

    public bool MayBeMadeLater => true;

    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(Margin, Margin);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var visible = Style.Layout.Glyphs.Where(glyph => !glyph.IsBlank).ToList();
        if (Style.Outline is { } outline)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, outline.ToSkia());
            // A pass of its own, because a glyph's outline would otherwise cover the fill of the
            // neighbour before it.
            foreach (var glyph in visible)
            {
                paint.StrokeWidth = glyph.Size * OutlineWidth;
                Draw(canvas, glyph, paint, glyph.Size * ShadowDrop);
                Draw(canvas, glyph, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var glyph in visible)
        {
            var (baseline, capHeight) = (glyph.Position.Y, glyph.Size * Style.Layout.CapHeight);
            // The gradient spans each glyph from the top of its capitals to its baseline, so it
            // starts anew on every line; a markup colour replaces it.
            using var shader = glyph.Color is null ? Style.Gradient?.ToSkia(baseline - capHeight, baseline) : null;
            (paint.Shader, paint.Color) = (shader, (glyph.Color ?? Style.Fill).ToSkia());
            Draw(canvas, glyph, paint);
        }
    }

    private static void Draw(SKCanvas canvas, Glyph glyph, SKPaint paint, float drop = 0)
    {
        using var font = Typeface.Font(glyph.Face, glyph.Size);
        canvas.DrawText(glyph.Character.ToString(), glyph.Position.X, glyph.Position.Y + drop, SKTextAlign.Left, font, paint);
    }

    /// <summary>
    /// Layouts compare by reference, so an equal text laid out again counts as a new look.
    /// </summary>
    public readonly record struct Look(TextLayout Layout, Color Fill, VerticalGradient? Gradient, Color? Outline);
}
