/*
 * Turns a text into glyphs with positions, shrinking it if asked to. Of builds a whole layout at
 * full size and again at ever smaller scales, until one fits or the smallest scale is reached.
 * Each constructor call reads the glyphs, cuts them into lines and then places them, in that
 * order, since lines are ranges of the glyph list and alignment needs the widest line.
 */
using System.Text;

namespace Glyphvale.Engine;

/// <summary>A text broken into lines, with a place for every glyph. Capitals sit in the middle of their line.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// The first scale at or below this is the last one tried, about 0.397 after 18 steps, and its
    /// layout is returned even if it still overflows.
    /// </summary>
    private const float SmallestFit = 0.4f;
    private const float FitStep = 0.95f;

    private readonly List<Glyph> glyphs = [];

    private TextLayout(Request request, Typeface typeface, float scale)
    {
        CapHeight = typeface.CapHeight;
        ReadGlyphs(request, typeface, scale);
        var lines = BreakLines(request.WrapWidth);
        // The widest line rather than the wrap width, so alignment is relative to the text itself.
        var width = lines.Max(Width);
        var top = 0f;
        foreach (var line in lines)
        {
            var size = glyphs[line].Max(glyph => glyph.Size);
            var height = size * request.LineSpacing;
            // Centres the capitals: at size 32, spacing 1.25 and a cap height of 0.7, the line is
            // 40 high and the baseline at 31.2, with 8.8 above and below the capitals.
            var pen = new Vector2((width - Width(line)) * request.Alignment, top + ((height + (size * CapHeight)) / 2));
            for (var i = line.Start.Value; i < line.End.Value; pen.X += glyphs[i++].Advance)
            {
                glyphs[i] = glyphs[i] with { Position = pen };
            }

            top += height;
        }

        Size = new Vector2(width, top);
    }

    /// <summary>The last one is a blank that stands for the end of the text.</summary>
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    public Vector2 Size { get; }

    public float CapHeight { get; }

    public static TextLayout Of(Request request, Package package)
    {
        var typeface = Typeface.Of(package, request.Weight);
        for (var scale = 1f; ; scale *= FitStep)
        {
            var layout = new TextLayout(request, typeface, scale);
            if (scale <= SmallestFit || (layout.Size.X <= request.FitInto.X && layout.Size.Y <= request.FitInto.Y))
            {
                return layout;
            }
        }
    }

    private void ReadGlyphs(Request request, Typeface typeface, float scale)
    {
        // The added line end closes the last line and gives even an empty text one glyph, which
        // Max and the caret rely on.
        foreach (var (character, index, size, color) in Markup.Read(request.Text + "\n", request.FontSize, request.ReadsMarkup))
        {
            var isControl = Rune.IsControl(character);
            var (face, advance) = typeface.Glyph(isControl ? new Rune(' ') : character);
            var width = isControl ? 0 : (advance + request.Tracking) * size * scale;
            glyphs.Add(new Glyph(character, index, face, size * scale, width, color));
        }
    }

    /// <summary>Breaks after blanks and hyphens, and inside a word only when it is wider than a whole line.</summary>
    private List<Range> BreakLines(float wrapWidth)
    {
        var lines = new List<Range>();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            // Blanks may hang over the edge, and a line takes at least one glyph however narrow
            // the width, so the loop always gets on.
            if (!glyph.IsBlank && i > start && width + glyph.Advance > wrapWidth)
            {
                EndLine(lastBreak > start ? lastBreak : i);
                // EndLine has moved start, so the loop's increment resumes at the new line's first
                // glyph and measures again what was carried over.
                i = start - 1;
                continue;
            }

            width += glyph.Advance;
            lastBreak = glyph.IsBlank || glyph.Character.Value == '-' ? i + 1 : lastBreak;
            if (glyph.Character.Value == '\n')
            {
                EndLine(i + 1);
            }
        }

        return lines;

        void EndLine(int end)
        {
            lines.Add(start..end);
            (start, width) = (end, 0);
        }
    }

    /// <summary>
    /// Blanks at the end of a line don't count, or they would push centred and right-aligned lines
    /// to the left.
    /// </summary>
    private float Width(Range line) =>
        Enumerable.Reverse(glyphs[line]).SkipWhile(glyph => glyph.IsBlank).Sum(glyph => glyph.Advance);

    /// <param name="WrapWidth">Infinite for no wrapping.</param>
    /// <param name="FitInto">The text shrinks until it is no larger than this.</param>
    public readonly record struct Request(
        string Text, bool ReadsMarkup, FontWeight Weight, float FontSize, float LineSpacing, float Tracking, float Alignment,
        float WrapWidth, Vector2 FitInto);
}
