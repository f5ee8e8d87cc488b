namespace Glyphvale;

/// <summary>A wheel letter that may be frozen, and the unfound answers that can still be spelled without it.</summary>
public sealed class FrozenLetterInfo(string letter, List<Word> words)
{
    public string letter { get; } = letter;

    public List<Word> words { get; } = words;
}
