namespace Glyphvale;

/// <summary>A right word whose letters fly into the grid, and what follows when they have landed.</summary>
internal sealed class WordFlight(Word word, Action<Word> landed)
{
    public Word Word { get; } = word;

    public Action<Word> Landed { get; } = landed;
}
