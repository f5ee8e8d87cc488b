/*
 * Shuffles a copy with the caller's random, leaving the source sequence untouched.
 */
namespace Glyphvale.Content;

public static class SeededOrder
{
    public static T[] Shuffled<T>(this IEnumerable<T> items, Random random)
    {
        var copy = items.ToArray();
        random.Shuffle(copy);
        return copy;
    }
}
