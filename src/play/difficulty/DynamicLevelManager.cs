namespace Glyphvale;

/// <summary>
/// Makes levels harder for a player who passes them easily. Levels are grouped into periods, and periods into windows; each
/// window with a high pass rate takes moves away for the rest of the period, and every fifth adds an answer instead.
/// </summary>
public static class DynamicLevelManager
{
    private const int Easiest = 1;
    private const int Hardest = 5;
    private const float NoRate = -1;

    /// <summary>The levels after which the difficulty starts afresh; negative until the settings have been read.</summary>
    private static int Period = -1;

    private static float ThroughputRate;
    private static int IncrementWordsBase;
    private static int MaxAnswers;

    /// <summary>The levels of a window.</summary>
    public static int Step
    {
        get
        {
            Prepare();
            return field;
        }

        private set;
    }

    private static DynamicLevelDataFormat Records => GameData.Current.DynamicLevelDataFormat;

    public static void EnterLevel(int level) => Records.EnterLevel(level);

    public static void FinishLevel(int level) => Records.FinishLevel(level);

    public static DynamicLevelDataFormat.LevelItem GetLevelRecordAt(int level) => Records.GetLevelRecord(level);

    /// <summary>Draws a level's words into two empty lists, and records how hard that made it.</summary>
    public static void Adjust(int level, List<string> answers, List<string> bonus)
    {
        Check(level, out var difficulty, out var wordCount);
        var row = LevelManager.RequireLevelData(level);
        var wasVisited = DataManager.TryGetLevelInfoByLevel(level, out var record) && record.visitDirty;
        var draw = WordDraw.From(row, wasVisited, ExtraAnswers(row, wordCount), Common.GetRandomSeed);
        answers.AddRange(draw.Answers);
        bonus.AddRange(draw.Bonus);
        Records.SetWordCount(level, draw.Answers.Count, draw.Answers.Count >= MaxAnswers);
        Records.SetErrorRateScale(level, difficulty, difficulty >= Hardest);
    }

    /// <summary>The moves that a level's last draw allows.</summary>
    public static int CalculateDynamicSteps(int level)
    {
        var record = GetLevelRecordAt(level);
        var movesPerAnswer = LevelManager.RequireLevelData(level).GetErrorRateByScale(record.erScale);
        return (int)MathF.Round(movesPerAnswer * record.ws, MidpointRounding.ToEven);
    }

    /// <summary>Works the difficulty out from the finished windows of the level's period.</summary>
    /// <param name="currentWordCount">The extra answers that have been earned.</param>
    /// <returns>The pass rate of the last of those windows; -1 when there is none.</returns>
    public static float Check(int level, out int currentDifficulty, out int currentWordCount)
    {
        (currentDifficulty, currentWordCount) = (Easiest, 0);
        var tolerance = NoRate;
        for (var end = PeriodStart(level) + Step; end <= level; end += Step)
        {
            CheckStep(end, ref currentDifficulty, ref currentWordCount, out tolerance);
        }

        return tolerance;
    }

    /// <summary>Takes in the window that ends just before a level.</summary>
    public static void CheckStep(int endLevel, ref int currentDifficulty, ref int currentWordCount, out float currentTolerance)
    {
        currentTolerance = CalcThroughRate(endLevel - Step, endLevel);
        var wasEasy = currentTolerance > ThroughputRate;
        if (!wasEasy || currentWordCount + IncrementWordsBase >= LevelManager.RequireLevelData(endLevel).AddWordMax)
        {
            return;
        }

        if (++currentDifficulty > Hardest)
        {
            currentDifficulty = Easiest;
            currentWordCount++;
        }
    }

    /// <summary>Wins for each entry, from one level to just before another. Without entries it is no finite number.</summary>
    public static float CalcThroughRate(int startLevel, int endLevel)
    {
        var records = Enumerable.Range(startLevel, Math.Max(endLevel - startLevel, 0)).Select(GetLevelRecordAt).ToList();
        return (float)records.Sum(record => record.fs) / records.Sum(record => record.es);
    }

    /// <summary>The pass rate over all levels before this one.</summary>
    public static float GetThroughRateUtil(int level) => CalcThroughRate(1, level);

    /// <summary>At the first level of a window, the pass rate of the window before it; that is -1 in a new period.</summary>
    public static bool TryGetThroughRate(int level, out float currentThroughRate)
    {
        var startsLaterWindow = level > Step && (level - PeriodStart(level)) % Step == 0;
        currentThroughRate = startsLaterWindow ? Check(level, out _, out _) : NoRate;
        return startsLaterWindow;
    }

    private static void Prepare()
    {
        if (Period < 0)
        {
            Step = ConfigLoaderUtils.Get<int>(ConfigEnum.DYNAMIC_DIFFICULTY_STEP);
            ThroughputRate = ConfigLoaderUtils.Get<float>(ConfigEnum.DYNAMIC_DIFFICULTY_THROUGHPUT_RATE);
            IncrementWordsBase = ConfigLoaderUtils.Get<int>(ConfigEnum.DYNAMIC_DIFFICULTY_INCREMENT_WORDS_BASE);
            MaxAnswers = ConfigLoaderUtils.Get<int>(ConfigEnum.DYNAMIC_DIFFICULTY_MAX_ANSWERS);
            Period = ConfigLoaderUtils.Get<int>(ConfigEnum.DYNAMIC_DIFFICULTY_PERIOD);
        }
    }

    private static int PeriodStart(int level)
    {
        Prepare();
        return level - ((level - 1) % Period);
    }

    private static int ExtraAnswers(WordItemData row, int earnedWords)
    {
        if (earnedWords <= 0 || row.Answers.Count >= MaxAnswers)
        {
            return 0;
        }

        var wanted = Math.Min(earnedWords + IncrementWordsBase, row.AddWordMax);
        var room = MaxAnswers - Math.Min(row.ShowWordCount, row.Answers.Count);
        return Math.Clamp(wanted, 0, room);
    }
}
