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

    internal static bool Has(SKTypeface face, Rune character)
    {
        using var font = Font(face, MeasuringSize);
        return font.ContainsGlyph(character.Value);
    }

    private (SKTypeface, float) Measure(Rune character)
    {
        var chosen = Has(face, character) ? face : SystemFonts.FaceFor(character) ?? face;
        using var font = Font(chosen, MeasuringSize);
        return (chosen, font.MeasureText(character.ToString()) / MeasuringSize);
    }
}
