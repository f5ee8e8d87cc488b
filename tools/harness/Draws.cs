namespace Glyphvale.Harness;

/// <summary>The answer lists that a level can put on its grid.</summary>
public static class Draws
{
    /// <summary>A first play or a retry, with any number of the answers that dynamic difficulty may add.</summary>
    public static List<string> Random(WordItemData level, bool retry, Random random) =>
        WordDraw.From(level, retry, random.Next(level.AddWordMax + 1), random.Next).Answers;
}
