using System.Globalization;

namespace Glyphvale.Content;

/// <summary>Turns a plan and its words into a row of the Word table: the goal, moves, stars and chest that suit them.</summary>
public sealed class LevelRowBuilder(StarModel stars, LevelChests chests)
{
    private const int LeastSpareMoves = 4;
    private const double LetterGoalShare = 0.8;

    /// <summary>PATTERN's path covers between these shares of the grid's cells.</summary>
    private const string PathShares = "0.25:0.4";

    /// <summary>The word that completes PATTERN's path hits this hard, and each new layout brings a new path.</summary>
    private const int PathHit = 3;

    /// <summary>The share of the spare moves that each difficulty step keeps.</summary>
    private static readonly double[] SpareShares = [1, 0.88, 0.75, 0.62, 0.5];

    public WordItemData Build(LevelPlan plan, WordSet set)
    {
        var answers = set.Answers.Count;
        var moves = SpareShares.Select(share => answers + (int)Math.Round(SpareMoves(plan) * share)).ToArray();
        var rates = moves.Select(count => (float)Math.Round((double)count / answers, 2)).ToArray();
        var row = new WordItemData
        {
            Id = plan.Number,
            LevelName = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(set.Keyword),
            Word = set.Keyword + set.Decoy,
            Answers = set.Answers,
            ValidWords = set.OtherWords,
            ShowWordCount = answers,
            Steps = moves[0],
            PartWordCount = plan.Goal == GameWinMode.PART_WORD ? LetterGoal(set) : 0,
            BossHp = plan.Goal == GameWinMode.BEAT_BOSS ? BossHp(plan) : 0,
            PassMode = plan.Goal,
            LevelPlay = plan.Words.Kind,
            PlayConfig = PlayConfig(plan.Words, set),
            StageAward = chests.At(plan.Number),
            AddWordMax = plan.Words.ExtraAnswers,
            ErrorRate1 = rates[0],
            ErrorRate2 = rates[1],
            ErrorRate3 = rates[2],
            ErrorRate4 = rates[3],
            ErrorRate5 = rates[4],
        };
        (row.OneStarCondition, row.TwoStarCondition, row.ThreeStarCondition) =
            stars.Thresholds(answers, FewestWordsToWin(row, set), fewestMoves: moves[^1]);
        return row;
    }

    /// <summary>A boss tempts the player to spend moves on the words that it took back, which do no damage.</summary>
    private static int SpareMoves(LevelPlan plan) =>
        LeastSpareMoves
        + (plan.Words.Answers / 2)
        + (plan.Goal == GameWinMode.BEAT_BOSS ? plan.Words.Answers / 3 : 0)
        + plan.Pace switch { Pace.Easy => 1, Pace.Hard => -1, _ => 0 };

    /// <summary>Even a retry that draws the shortest words must hold enough letters.</summary>
    private static int LetterGoal(WordSet set) => Math.Min(
        (int)(set.Answers.Sum(word => word.Length) * LetterGoalShare),
        set.Pool.TakeLast(set.Answers.Count).Sum(word => word.Length));

    /// <summary>One word may stay unfound. Against PATTERN's boss it is the path that earns this relief.</summary>
    private static int BossHp(LevelPlan plan) => plan.Words.Answers - (plan.Words.Kind == GamePlayType.PATTERN ? 0 : 1);

    private static string PlayConfig(WordSetOrder order, WordSet set) => order.Kind switch
    {
        GamePlayType.STEPREFRESH => "2",
        GamePlayType.PATTERN => PathShares,
        GamePlayType.DISTURB => $"{set.Decoy}:2",
        GamePlayType.SCISSOR => order.Answers < 7 ? "1" : "2",
        GamePlayType.ADSORB => order.Answers < 7 ? "2" : "3",
        _ => "",
    };

    private static int FewestWordsToWin(WordItemData row, WordSet set) => row.PassMode switch
    {
        GameWinMode.PART_WORD => Enumerable.Range(1, row.ShowWordCount)
            .First(count => set.Pool.Take(count).Sum(word => word.Length) >= row.PartWordCount),
        GameWinMode.BEAT_BOSS when row.LevelPlay == GamePlayType.PATTERN => (row.BossHp + PathHit - 1) / PathHit,
        GameWinMode.BEAT_BOSS => row.BossHp,
        GameWinMode.FRAGMENT => 1,
        _ => row.ShowWordCount,
    };
}
