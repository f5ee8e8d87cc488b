namespace Glyphvale.Harness;

/// <summary>The answer lists that a level can put on its grid.</summary>
public static class Draws
{
    /// <summary>The words that a retry draws from. Those that need a decoy tile are only ever bonus words.</summary>
    public static List<string> Pool(WordItemData level) =>
    [
        .. level.Answers,
        .. level.ValidWords.Where(word => level.LevelPlay != GamePlayType.DISTURB || !word.Contains(level.PlayConfig[0])),
    ];

    /// <summary>A first play or a retry, with any number of the answers that dynamic difficulty may add.</summary>
    public static List<string> Random(WordItemData level, bool retry, Random random)
    {
        var pool = Pool(level).ToArray();
        random.Shuffle(retry ? pool : pool.AsSpan(level.Answers.Count));
        return [.. pool.Take(level.ShowWordCount + random.Next(level.AddWordMax + 1))];
    }
}
