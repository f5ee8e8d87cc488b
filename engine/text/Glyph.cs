using System.Text;
using SkiaSharp;

namespace Glyphvale.Engine;

/// <param name="Index">Where the character stands in the text.</param>
/// <param name="Color">Set by markup; otherwise the text's own colour applies.</param>
internal readonly record struct Glyph(Rune Character, int Index, SKTypeface Face, float Size, float Advance, Color? Color)
{
    /// <summary>The left end of its baseline, from the block's upper-left corner with y down.</summary>
    public Vector2 Position { get; init; }

    public bool IsBlank => Rune.IsWhiteSpace(Character) || Rune.IsControl(Character);
}
