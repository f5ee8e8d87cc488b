namespace Glyphvale;

/// <summary>The words of one try at a level: those on its grid, and those that count as a bonus.</summary>
public sealed record WordDraw(List<string> Answers, List<string> Bonus)
{
    /// <summary>The words that may stand on a level's grid. Those that need a decoy tile are always bonus words.</summary>
    public static List<string> Pool(WordItemData level) =>
        [.. level.Answers, .. level.ValidWords.Where(word => !NeedsDecoy(level, word))];

    /// <summary>A first play uses the level's own answers; a later one, or one with a decoy, its whole pool.</summary>
    /// <param name="extraAnswers">How many words join those that the level shows anyway, as far as it has any left.</param>
    public static WordDraw From(WordItemData level, bool wasVisited, int extraAnswers, Func<int> nextSeed)
    {
        var ownCount = level.Answers.Count;
        var pool = Pool(level);
        var words = wasVisited || level.LevelPlay == GamePlayType.DISTURB
            ? Shuffled(pool)
            : [.. Shuffled(pool[..ownCount]), .. Shuffled(pool[ownCount..])];
        var count = Math.Min(Math.Min(level.ShowWordCount, ownCount) + extraAnswers, words.Count);
        var decoyWords = Shuffled([.. level.ValidWords.Where(word => NeedsDecoy(level, word))]);
        var spareWords = words.Skip(Math.Max(count, ownCount));
        var hiddenAnswers = words.Take(count..ownCount);
        return new WordDraw(words[..count], [.. decoyWords, .. spareWords, .. hiddenAnswers]);

        List<string> Shuffled(List<string> list)
        {
            list.Shuffle(nextSeed());
            return list;
        }
    }

    private static bool NeedsDecoy(WordItemData level, string word) =>
        level.LevelPlay == GamePlayType.DISTURB && word.Contains(LogicCommon.GetDiturbLetter(level.PlayConfig));
}
