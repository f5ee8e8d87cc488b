/*
 * Puts one font file for each FontWeight into the package, along with a licence text read from the
 * regular font itself. Compile registers the files with the PackageBuilder, and Licence parses the
 * font's name table when that text is out of date.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Glyphvale.Content;

/// <summary>Copies the weights that the game uses out of the typeface's package, with their licence.</summary>
internal static class TypefaceCompiler
{
    /// <summary>
    /// The table's tag, "name", as four ASCII bytes.
    /// </summary>
    private const uint NameTable = 0x6E616D65;
    private const int WindowsPlatform = 3;
    private const int CopyrightName = 0;
    private const int LicenceName = 13;

    public static void Compile(PackageBuilder package, string typefaceFolder)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            package.Copy(Typeface.PackagePath(weight), FontFile(weight));
        }

        var regular = FontFile(FontWeight.Regular);
        package.Add("fonts/LICENCE.txt", [regular], () => Encoding.UTF8.GetBytes(Licence(regular)));

        // Each FontWeight member's name must match a file name; a weight without a file throws
        // here and stops the build.
        string FontFile(FontWeight weight) =>
            Directory.GetFiles(typefaceFolder, $"OpenSans-{weight}.ttf", SearchOption.AllDirectories)[0];
    }

    /// <summary>The package has no licence file: the font carries its copyright and licence notice among its names.</summary>
    private static string Licence(string fontFile)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        var table = typeface.GetTableData(NameTable);
        var (count, textsStart) = (Word(2), Word(4));
        // Records of 12 bytes follow a header of 6, so record 2 starts at 30, with its name id at
        // 36, length at 38 and text offset at 40. Windows records hold their text as big-endian
        // UTF-16.
        var notices = Enumerable.Range(0, count).Select(index => 6 + (12 * index))
            .Where(record => Word(record) == WindowsPlatform && Word(record + 6) is CopyrightName or LicenceName)
            .Select(record => Encoding.BigEndianUnicode.GetString(table, textsStart + Word(record + 10), Word(record + 8)));
        return string.Join("\n\n", notices) + "\n";

        int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
    }
}
