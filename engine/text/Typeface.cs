using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>One weight of the packaged typeface, backed by the system's fonts for the characters that it lacks.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 1000;

    // Fonts never change, so all stages of a process share them.
    private static readonly ConcurrentDictionary<string, Typeface> Loaded = [];

    private readonly ConcurrentDictionary<Rune, (SKTypeface, float)> glyphs = [];
    private readonly SKTypeface face;

    private Typeface(string file)
    {
        face = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("The package lacks a font.", file);
        using var font = Font(face, MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    /// <summary>As a share of the font size.</summary>
    internal float CapHeight { get; }

    public static string PackagePath(FontWeight weight) => $"fonts/{weight}.ttf";

    internal static Typeface Of(Package package, FontWeight weight) =>
        Loaded.GetOrAdd(package.FileName(PackagePath(weight)), file => new Typeface(file));

    internal static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>The face that draws a character, and how far the character advances at size 1.</summary>
    internal (SKTypeface Face, float Advance) Glyph(Rune character) =>
        glyphs.GetOrAdd(character, static (character, self) => self.Measure(character), this);

    private static bool Has(SKTypeface? candidate, Rune character)
    {
        using var font = candidate is null ? null : Font(candidate, MeasuringSize);
        return font?.ContainsGlyph(character.Value) == true;
    }

    /// <summary>Not every platform's font manager can match a character, so the families are also tried one by one.</summary>
    private static SKTypeface? SystemFaceFor(Rune character)
    {
        var fonts = SKFontManager.Default;
        return fonts.MatchCharacter(character.Value)
            ?? fonts.FontFamilies.Select(family => fonts.MatchFamily(family)).FirstOrDefault(family => Has(family, character));
    }

    private (SKTypeface, float) Measure(Rune character)
    {
        var chosen = Has(face, character) ? face : SystemFaceFor(character) ?? face;
        using var font = Font(chosen, MeasuringSize);
        return (chosen, font.MeasureText(character.ToString()) / MeasuringSize);
    }
}
