namespace Glyphvale;

// The results of the level that is being played, its stars and its continues.
public static partial class LevelManager
{
    private const int NoItem = -1;
    private const int NoContinueLeft = -1;

    /// <summary>The grid words that were processed, whether spelled or completed by crossings and hints.</summary>
    public static int findWordCount { get; set; }

    public static int surplusStepScore { get; set; }

    public static int normalComboScore { get; set; }

    public static int bonusScore { get; set; }

    public static int bonusComboScore { get; set; }

    public static int timeScore { get; set; }

    /// <summary>On the clock of <see cref="Time.Elapsed"/>.</summary>
    public static double startTime { get; set; }

    /// <summary>The seconds from the start to the win.</summary>
    public static float takeTime { get; set; }

    public static int normalTotalCombo { get; set; }

    /// <summary>How many combos of grid words ended at each combo level.</summary>
    public static Dictionary<int, int> comboCountDict { get; private set; } = [];

    public static int totalFrozen { get; set; }

    public static int totalDisturbLetter { get; set; }

    public static int totalCutConnect { get; set; }

    public static int bonusTotalCombo { get; set; }

    public static Dictionary<int, int> bonusComboCountDict { get; private set; } = [];

    public static int bonusCoin { get; set; }

    /// <summary>True for a word that was new to the level's record, and so paid coins.</summary>
    public static Dictionary<string, bool> foundBonusWords { get; } = [];

    /// <summary>In a boss level, the hit points left.</summary>
    public static int completeProgress { get; set; }

    public static int totalProgress { get; set; }

    public static List<int> continueLevelCost { get; private set; } = [];

    /// <summary>The moves of each continue.</summary>
    public static List<int> continueLevelStep { get; private set; } = [];

    public static List<Tuple3<int>> continueLevelAward { get; private set; } = [];

    /// <summary>The continues bought in this level.</summary>
    public static int continueLevelCount { get; set; }

    /// <summary>This win took the player past a level for the first time.</summary>
    public static bool isFirstPass { get; set; }

    /// <summary>Grid and bonus words alike.</summary>
    public static List<string> alreadyFindAnswers { get; } = [];

    private static int CurrentScore => basePlay?.Score.current ?? 0;

    public static int CalStarLevel(int curScore) =>
        curScore >= wordCfgData.ThreeStarCondition ? 3
        : curScore >= wordCfgData.TwoStarCondition ? 2
        : curScore >= wordCfgData.OneStarCondition ? 1
        : 0;

    public static int GetStarLevel() => CalStarLevel(CurrentScore);

    public static int FullStarScore() =>
        wordCfgData.OneStarCondition + wordCfgData.TwoStarCondition + wordCfgData.ThreeStarCondition;

    /// <summary>The coins of the current stars, and one for every two points beyond them. A win does not pay them.</summary>
    public static int GetStarRewardCoin()
    {
        var (coins, threshold) = GetStarLevel() switch
        {
            3 => (wordCfgData.ThreeStarCoin, wordCfgData.ThreeStarCondition),
            2 => (wordCfgData.TwoStarCoin, wordCfgData.TwoStarCondition),
            1 => (wordCfgData.OneStarCoin, wordCfgData.OneStarCondition),
            _ => (0, CurrentScore),
        };
        return coins + ((CurrentScore - threshold) / 2);
    }

    /// <summary>The price of the next continue; -1 after the last.</summary>
    public static int GetContinueLevelCost() => continueLevelCost.Skip(continueLevelCount).FirstOrDefault(NoContinueLeft);

    /// <summary>The moves of the next continue; -1 after the last.</summary>
    public static int GetContinueLevelStep() => continueLevelStep.Skip(continueLevelCount).FirstOrDefault(NoContinueLeft);

    public static List<int> GetContinueAwardList() => continueLevelAward.ElementAtOrDefault(continueLevelCount) is { } award
        ? [.. new[] { award.field1, award.field2, award.field3 }.Where(id => id != NoItem)]
        : [];

    public static int GetTotalBuyStep() => continueLevelStep.Take(continueLevelCount).Sum();

    /// <summary>Records combos that have just ended, by their lengths in words.</summary>
    public static void DealComboAndBonusCount(int combo, int bonusCombo)
    {
        if (enterLevel >= User.level)
        {
            DataStatisticsManager.GetInstance().SetComboDisperse(combo, bonusCombo);
        }

        CountCombo(comboCountDict, combo);
        CountCombo(bonusComboCountDict, bonusCombo);
    }

    private static void CountCombo(Dictionary<int, int> counts, int words)
    {
        if (words > 1)
        {
            counts[words - 1] = counts.GetValueOrDefault(words - 1) + 1;
        }
    }

    private static void ResetResults()
    {
        findWordCount = surplusStepScore = normalComboScore = bonusScore = bonusComboScore = timeScore = bonusCoin = 0;
        normalTotalCombo = bonusTotalCombo = totalFrozen = totalDisturbLetter = totalCutConnect = 0;
        completeProgress = totalProgress = continueLevelCount = 0;
        (comboCountDict, bonusComboCountDict) = ([], []);
        (startTime, takeTime) = (Time.Elapsed, 0);
        foundBonusWords.Clear();
        alreadyFindAnswers.Clear();
        if (continueLevelCost.Count == 0)
        {
            LoadContinues();
        }
    }

    private static void LoadContinues()
    {
        continueLevelCost = ConfigLoaderUtils.GetList<int>(ConfigEnum.CONTINUE_LEVEL_COST);
        continueLevelAward = ConfigLoaderUtils.GetList<Tuple3<int>>(ConfigEnum.LEVEL_CONTINUE_AWARD);
        continueLevelStep = continueLevelAward.FindAll(award => award.field1 > 0)
            .ConvertAll(award => TableManager.TableItem.GetElement(award.field1)!.Param);
    }
}
