namespace Glyphvale.Content;

/// <summary>
/// Sets the star thresholds from the scoring values. Every win earns a star. Three go to a player who spells no wrong word
/// and keeps a brisk pace, on any difficulty step, even when bonus words break the combos.
/// </summary>
public sealed class StarModel(List<ConfigItemData> config)
{
    /// <summary>Nobody can tell an answer from a bonus word beforehand, so three stars need no longer combo.</summary>
    private const int ComboLength = 4;

    private const int Rounding = 10;

    private readonly int wordScore = Read<int, int>(config, ConfigEnum.NORMAL_ANSWER_SCORE);
    private readonly List<int> comboScores = Read<List<int>, int>(config, ConfigEnum.NORMAL_COMBO_SCORE);
    private readonly int moveScore = Read<int, int>(config, ConfigEnum.SURPLUS_STEP_SCORE);

    /// <summary>The time score of a word at the second time threshold, which is what counts as brisk.</summary>
    private readonly float briskScore = Read<Tuple5<float>, Tuple5<float>>(config, ConfigEnum.INTEGRATE_RATIO).field3;

    public (int One, int Two, int Three) Thresholds(int answers, int fewestWordsToWin, int fewestMoves)
    {
        var one = fewestWordsToWin * wordScore;
        var three = Enumerable.Range(fewestWordsToWin, answers - fewestWordsToWin + 1)
            .Min(found => GridScore(found) + ((fewestMoves - found) * moveScore) + (int)(answers * briskScore));
        var two = (Math.Max(one, three / 2) + three) / 2;
        return (one, RoundDown(two), RoundDown(three));
    }

    private static int RoundDown(int score) => score / Rounding * Rounding;

    private static T Read<T, TElement>(List<ConfigItemData> config, ConfigEnum id)
    {
        var row = config.Single(row => row.Id == (int)id);
        return ConfigLoaderUtils.Parse<T, TElement>(row.Type, row.Config)!;
    }

    private int GridScore(int words) =>
        Enumerable.Range(0, words).Sum(i => wordScore + (i % ComboLength == 0 ? 0 : comboScores[(i % ComboLength) - 1]));
}
