/*
 * Hands out the name=value words of a line by name, and strikes each one off the unread list as it
 * is taken. RejectUnread must therefore come after every option has been asked for: what is left
 * by then is unknown or a repeat.
 */
namespace Glyphvale.Content;

/// <summary>The name=value words of a line.</summary>
internal sealed class Options(IEnumerable<Word> words)
{
    private const double LargestOfPair = 200;

    private readonly List<Word> unread = [.. words];

    public double Number(string name, double usual, double least, double most) => Take(name)?.Number(least, most) ?? usual;

    /// <summary>Two numbers with a comma between them; zeros when the option is not given.</summary>
    public (double, double) Pair(string name) => Take(name) switch
    {
        null => default,
        var value when value.Split(',') is [var first, var second] =>
            (first.Number(0, LargestOfPair), second.Number(0, LargestOfPair)),
        var value => throw value.Fault($"should be two numbers, as in {name}=2,0.5"),
    };

    public void RejectUnread()
    {
        if (unread is [var word, ..])
        {
            throw word.Fault("is no option here, or is given twice");
        }
    }

    private Word? Take(string name)
    {
        // Only the first match is taken: of gain=1 gain=2, the second stays for RejectUnread.
        var word = unread.Find(word => word.Text.StartsWith(name + '=', StringComparison.Ordinal));
        return word is not null && unread.Remove(word) ? word.Cut('=').Tail : null;
    }
}
