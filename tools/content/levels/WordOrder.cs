namespace Glyphvale.Content;

public static class WordOrder
{
    /// <summary>The order in which the tables list words: by falling length, then alphabetically.</summary>
    public static List<string> LongestFirst(this IEnumerable<string> words) =>
        [.. words.OrderByDescending(word => word.Length).ThenBy(word => word, StringComparer.Ordinal)];
}
