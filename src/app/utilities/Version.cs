/*
 * Parses a dotted text into three numbers at construction and orders versions by those numbers as
 * a tuple, so that 1.10.0 ranks above 1.9.0.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>A version of the app: major, minor and patch.</summary>
public sealed record Version
{
    /// <param name="text">Such as "1.2.3" or "1.2"; parts after the third are ignored.</param>
    public Version(string text)
    {
        // Take comes before the parse, so a fourth part need not be a number: "1.2.3.x" gives
        // 1.2.3, while "1.x" throws a FormatException.
        var parts = text.Split('.').Take(3).Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        if (parts.Length < 2)
        {
            throw new FormatException($"The version \"{text}\" has no minor number.");
        }

        (VersionNumber1, VersionNumber2, VersionNumber3) = (parts[0], parts[1], parts.ElementAtOrDefault(2));
    }

    public int VersionNumber1 { get; }

    public int VersionNumber2 { get; }

    public int VersionNumber3 { get; }

    /// <summary>
    /// Tuples compare from left to right: the minor number counts only when the majors are equal.
    /// </summary>
    private (int, int, int) Numbers => (VersionNumber1, VersionNumber2, VersionNumber3);

    public static bool operator >(Version a, Version b) => a.Numbers.CompareTo(b.Numbers) > 0;

    public static bool operator <(Version a, Version b) => b > a;

    public override string ToString() => FormattableString.Invariant($"{VersionNumber1}.{VersionNumber2}.{VersionNumber3}");
}
