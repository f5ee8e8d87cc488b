using System.Globalization;

namespace Glyphvale;

// Lenient readers of setting texts: what is missing or does not parse gives the default.
public static partial class Common
{
    public static int GetInt(string? str, int def = 0) =>
        int.TryParse(str, CultureInfo.InvariantCulture, out var value) ? value : def;

    public static float GetFloat(string? str, float def = 0) =>
        float.TryParse(str, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : def;

    /// <summary>Reads a number, of which only 0 is false, or a truth word.</summary>
    public static bool GetBool(string? str, bool def = false) =>
        int.TryParse(str, CultureInfo.InvariantCulture, out var number) ? number != 0
        : bool.TryParse(str, out var word) ? word
        : def;

    public static string[] GetArray(string? str) => string.IsNullOrEmpty(str) ? [] : str.Split(',');

    /// <summary>Reads "red,green,blue,alpha"; each channel falls back on its own.</summary>
    public static Color GetColor(string? str, Color def) => GetArray(str) is [var red, var green, var blue, var alpha, ..]
        ? new Color(GetFloat(red, def.R), GetFloat(green, def.G), GetFloat(blue, def.B), GetFloat(alpha, def.A))
        : def;
}
