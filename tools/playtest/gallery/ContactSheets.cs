/*
 * Puts the gallery's screenshots on numbered sheets of up to eight, four to a row. Write picks the
 * cell size and splits the list, and WriteSheet draws one group and saves it as a PNG. The order
 * of the list is the order on the sheets, row by row.
 */
using SkiaSharp;

namespace Glyphvale.Playtest;

/// <summary>Lays screenshots out side by side, each above its name.</summary>
internal static class ContactSheets
{
    private const int Columns = 4;
    private const int Rows = 2;
    private const int Gap = 16;
    private const int CaptionHeight = 36;

    /// <param name="size">Of each screenshot: those of a small window keep their pixels, those of the whole canvas are halved.</param>
    /// <returns>The number of sheets.</returns>
    public static int Write(IReadOnlyList<string> screenshots, string folder, Vector2 size)
    {
        var cell = size.X >= Canvas.Width ? size / 2 : size;
        // The last sheet takes what is left: 17 screenshots give sheets of 8, 8 and 1. An empty
        // list gives none and writes no file.
        var sheets = screenshots.Chunk(Columns * Rows).ToList();
        foreach (var (index, sheet) in sheets.Index())
        {
            WriteSheet(sheet, Path.Combine(folder, $"_sheet-{index + 1}.png"), (int)cell.X, (int)cell.Y);
        }

        return sheets.Count;
    }

    private static void WriteSheet(string[] screenshots, string file, int width, int height)
    {
        // Division rounded up, so 5 pictures take (5 + 3) / 4 = 2 rows. The height follows the
        // rows, but the width is four columns even for a single picture.
        var rows = (screenshots.Length + Columns - 1) / Columns;
        using var surface =
            SKSurface.Create(new SKImageInfo(Gap + (Columns * (width + Gap)), Gap + (rows * (height + CaptionHeight + Gap))));
        using var typeface = SKTypeface.FromFile(Path.Combine(Package.DefaultFolder, Typeface.PackagePath(FontWeight.SemiBold)));
        using var font = new SKFont(typeface, 20);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFF14262B));
        foreach (var (index, screenshot) in screenshots.Index())
        {
            // Index 5 gives row 1, column 1, the second place of the second row.
            var (row, column) = Math.DivRem(index, Columns);
            var place =
                SKRect.Create(Gap + (column * (width + Gap)), Gap + (row * (height + CaptionHeight + Gap)), width, height);
            using var image = SKImage.FromEncodedData(screenshot);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
            var name = Path.GetFileNameWithoutExtension(screenshot);
            // The y given is the text's baseline, 0.8 * 36 = 28.8 pixels under the picture, which
            // leaves room below it for descending letters.
            surface.Canvas.DrawText(name, place.MidX, place.Bottom + (CaptionHeight * 0.8f), SKTextAlign.Center, font, white);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
