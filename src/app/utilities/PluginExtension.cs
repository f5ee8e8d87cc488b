namespace Glyphvale;

public static class PluginExtension
{
    /// <summary>
    /// Shuffles in place, on any thread. The same seed gives the same order; without one, a fresh seed is drawn.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        var random = new Random(seed ?? Common.GetRandomSeed());
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>A new list of this many random items; all of them, in their order, when there are no more than that.</summary>
    public static List<T> RandomSubList<T>(this IEnumerable<T> list, int count)
    {
        var copy = list.ToList();
        if (copy.Count <= count)
        {
            return copy;
        }

        copy.Shuffle();
        return copy[..count];
    }

    /// <param name="seed">Has no effect: the draw is the stage's.</param>
    public static KeyValuePair<TK, TV> RandomKeyValuePair<TK, TV>(this IReadOnlyDictionary<TK, TV>? dict, int? seed = null) =>
        dict is { Count: > 0 }
            ? dict.ElementAt(Chance.Range(0, dict.Count))
            : throw new ArgumentException("RandomKeyValuePair<Extension>: dictionary is null or empty.");

    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetColorAlpha(this CanvasGroup group, float a) => group.Alpha = a;

    public static void SetColorAlpha(this Graphic graphic, float a) => graphic.Alpha = a;
}
