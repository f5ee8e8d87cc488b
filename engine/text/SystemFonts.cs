/*
 * Finds a face for a character that the packaged typeface lacks. FaceFor asks Skia's font manager
 * first and only then walks the installed font files, whose list is made once, on first need. Each
 * file is opened only when the search reaches it, and its face is then kept for later searches.
 */
using System.Text;
using SkiaSharp;

namespace Glyphvale.Engine;

internal static class SystemFonts
{
    /// <summary>
    /// Skia knows no fonts on Linux without fontconfig, so the usual folders are searched, widest coverage first.
    /// </summary>
    private static readonly Lazy<Lazy<SKTypeface?>[]> Installed = new(() => [.. Folders()
        .Where(folder => folder.Exists)
        .SelectMany(folder => folder.EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true }))
        .Where(file => file.Extension is ".ttf" or ".ttc" or ".otf")
        .OrderByDescending(file => file.Length)
        .Select(file => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(file.FullName)))]);

    /// <summary>
    /// Null when no face has the character; Typeface.Measure then keeps its own face.
    /// </summary>
    public static SKTypeface? FaceFor(Rune character) =>
        SKFontManager.Default.MatchCharacter(character.Value)
        ?? Installed.Value.Select(face => face.Value).FirstOrDefault(face => face is not null && Typeface.Has(face, character));

    private static DirectoryInfo[] Folders() =>
    [
        new("/usr/share/fonts"),
        new("/usr/local/share/fonts"),
        new(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts")),
    ];
}
