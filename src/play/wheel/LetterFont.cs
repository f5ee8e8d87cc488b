namespace Glyphvale;

/// <summary>A style of the wheel's letters. All share the game's typeface.</summary>
public sealed record LetterFont(Color Fill, Color? Outline = null)
{
    public static LetterFont Plain { get; } = new(Palette.Letter);
}
