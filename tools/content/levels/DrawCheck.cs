namespace Glyphvale.Content;

/// <summary>
/// Looks for a draw from a word set that the game could not play. A retry may draw any words of the pool, and some draws,
/// most often of many short and similar words, have no layout at all. The check climbs from draw to harder draw, which
/// finds most of them quickly, and then tries all draws or, where there are too many, a large sample. It counts the layout
/// search's passes, never time, so every machine agrees.
/// </summary>
public sealed class DrawCheck(Random random)
{
    private const int MostDraws = 8000;

    /// <summary>Draws of this many words are slow to lay out, and have so many orders that they seldom fail.</summary>
    private const int LargeDraw = 10;

    private const int MostLargeDraws = 500;
    private const int Climbs = 3;
    private const int ClimbSteps = 60;

    /// <summary>A draw's hardness is partly luck, so the one to beat fades with every step that fails to beat it.</summary>
    private const double Fading = 0.93;

    /// <summary>The game's five seconds allow some ten thousand.</summary>
    private const int MostPasses = 1500;

    /// <summary>For the draws that are tried first, since most sets that fail do so there.</summary>
    private const int FewPasses = 200;

    private const int Unplayable = int.MaxValue;

    /// <summary>So many are hardly ever all crossing cells.</summary>
    private const int SafeTellingLetters = 6;

    private readonly HashSet<(string Pool, int Count)> failures = [];

    public bool Passes(WordSet set, WordSetOrder order)
    {
        var pool = order.AnswersOnly ? set.Answers : set.Pool;
        var counts = Enumerable.Range(order.Answers, order.ExtraAnswers + 1).Where(count => count <= pool.Count).ToList();
        return !counts.Any(count => failures.Contains((string.Concat(pool), count)))
            && Hardness([.. set.Answers], random, FewPasses) != Unplayable
            && !CanFallApart(pool, order.Answers)
            && counts.All(count => SuitsKind(pool, count, order.Kind))
            && counts.All(count => AlwaysLaysOut(pool, count));
    }

    /// <summary>Whether a draw can consist of two groups of words that have no letter in common.</summary>
    private static bool CanFallApart(List<string> pool, int count)
    {
        var letters = pool[0].Distinct().ToArray();
        return Enumerable.Range(1, (1 << letters.Length) - 2).Any(mask =>
        {
            var side = letters.Where((_, i) => (mask & (1 << i)) != 0).ToHashSet();
            var inside = pool.Count(word => word.All(side.Contains));
            var outside = pool.Count(word => !word.Any(side.Contains));
            return inside > 0 && outside > 0 && inside + outside >= count;
        });
    }

    /// <summary>The letters that no other word of the same length has in the same place.</summary>
    private static int TellingLetters(IEnumerable<string> draw) =>
        draw.SelectMany(word => word.Select((letter, index) => (word.Length, index, letter)))
            .CountBy(place => place)
            .Count(place => place.Value == 1);

    private static IEnumerable<string[]> Combinations(List<string> pool, int count, int from) =>
        count == 0
            ? [[]]
            : Enumerable.Range(from, pool.Count - from - count + 1)
                .SelectMany(i => Combinations(pool, count - 1, i + 1).Select(rest => (string[])[pool[i], .. rest]));

    /// <summary>The passes that the search needs, or <see cref="Unplayable"/> when it needs too many.</summary>
    private static int Hardness(string[] draw, Random seeds, int mostPasses = MostPasses) =>
        Enumerable.Range(1, mostPasses).FirstOrDefault(_ => WordLayoutManager.TryLayout(draw, seeds.Next) is not null, Unplayable);

    /// <summary>The draw is the first <paramref name="count"/> words. Each step swaps one for a word from behind them.</summary>
    private static bool ClimbsToUnplayableDraw(string[] words, int count, Random seeds)
    {
        double toBeat = Hardness(words[..count], seeds);
        for (var step = 0; step < ClimbSteps && toBeat < Unplayable; step++)
        {
            var next = words.ToArray();
            var (leaving, joining) = (seeds.Next(count), seeds.Next(count, words.Length));
            (next[leaving], next[joining]) = (next[joining], next[leaving]);
            var hardness = Hardness(next[..count], seeds);
            (words, toBeat) = hardness >= toBeat ? (next, hardness) : (words, toBeat * Fading);
        }

        return toBeat >= Unplayable;
    }

    private bool SuitsKind(List<string> pool, int count, GamePlayType kind) => kind switch
    {
        // In a draw of anagrams every word needs every tile, and none could be frozen.
        GamePlayType.FROZEN => pool.GroupBy(Lexicon.Sorted).All(anagrams => anagrams.Count() < count),

        // The level opens by revealing a telling letter in a cell where no words cross.
        GamePlayType.BUFF => Draws(pool, count).All(draw => TellingLetters(draw) >= Math.Min(count, SafeTellingLetters)),
        _ => true,
    };

    private bool AlwaysLaysOut(List<string> pool, int count)
    {
        var fails = Hardness([.. pool.Take(count)], random, FewPasses) == Unplayable
            || AnyInParallel(ClimbStarts(pool, count), (start, seeds) => ClimbsToUnplayableDraw(start, count, seeds))
            || AnyInParallel(Draws(pool, count), (draw, seeds) => Hardness(draw, seeds) == Unplayable);
        if (fails)
        {
            failures.Add((string.Concat(pool), count));
        }

        return !fails;
    }

    private IEnumerable<string[]> ClimbStarts(List<string> pool, int count) =>
        Enumerable.Range(0, pool.Count > count ? Climbs : 0).Select(_ => ShortWordsTendingFirst(pool));

    private List<string[]> Draws(List<string> pool, int count)
    {
        var most = count < LargeDraw ? MostDraws : MostLargeDraws;
        var all = Combinations(pool, count, 0).Take(most + 1).ToList();
        return all.Count <= most ? all : [.. all.Select(_ => ShortWordsTendingFirst(pool)[..count])];
    }

    /// <summary>Short words offer the fewest crossings, so the check looks harder at draws that hold many.</summary>
    private string[] ShortWordsTendingFirst(List<string> pool) => [.. pool.OrderBy(word => random.NextDouble() * word.Length)];

    /// <summary>The seeds are drawn beforehand, so that the threads' timing changes nothing.</summary>
    private bool AnyInParallel(IEnumerable<string[]> trials, Func<string[], Random, bool> fails) =>
        trials.Select(words => (Words: words, Seed: random.Next())).ToList()
            .AsParallel()
            .Any(trial => fails(trial.Words, new Random(trial.Seed)));
}
