namespace Glyphvale;

/// <summary>The answers of a level that start with one letter.</summary>
public sealed class LetterWordList(string firstLetter)
{
    public readonly string firstLetter = firstLetter;

    public readonly List<Word> list = [];
}
