/*
 * Holds a colour as four floats and builds one from bytes, a packed number or HTML text. TryParse
 * widens the short hex forms to two digits a channel, reads the digits as one number and hands
 * that to Hex, which splits it into bytes for FromBytes to scale. Nothing here clamps a channel to
 * the range from 0 to 1.
 */
using System.Globalization;

namespace Glyphvale.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte red, byte green, byte blue, byte alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or an HTML colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        if (!html.StartsWith('#'))
        {
            // An unknown name gives all zeros here, so color ends up clear and the result is
            // false.
            var named = System.Drawing.Color.FromName(html.ToString());
            color = FromBytes(named.R, named.G, named.B, named.A);
            return named.IsKnownColor;
        }

        // Doubles each digit of a short form: #f80 becomes ff8800.
        var digits = html.Length is 4 or 5 ? string.Concat(html[1..].ToArray().Select(digit => $"{digit}{digit}")) : html[1..];
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            color = default;
            return false;
        }

        // With eight digits the lowest byte is alpha: #FF000080 gives red with alpha 128/255,
        // about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
