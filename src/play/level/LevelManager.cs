namespace Glyphvale;

/// <summary>
/// The way from the play button to a running level and back, and the state of that level which its object, its screen and the
/// result screens share.
/// </summary>
public static partial class LevelManager
{
    /// <summary>The levels up to this one follow each other without the home screen, and cannot be paused or left.</summary>
    public const int LastTutorialLevel = 2;

    /// <summary>The level's screen, its board and its wheel each take a frame of their own, and then this count.</summary>
    private const int FramesBeforeEntryIsCounted = 4;

    /// <summary>The layout of the last load that succeeded.</summary>
    public static AnswerLayout? answerLayout { get; private set; }

    /// <summary>The table row of the level that is being played.</summary>
    public static WordItemData wordCfgData { get; private set; } = null!;

    public static List<string> answerList { get; } = [];

    public static List<string> bonusList { get; } = [];

    /// <summary>The words of <see cref="bonusList"/>, which the level marks as it finds them.</summary>
    public static List<Word> bonusWordList { get; } = [];

    /// <summary>The running level. It lingers after its end, until the next one is set up.</summary>
    public static BasePlay? basePlay { get; private set; }

    public static int enterLevel { get; private set; }

    public static LevelPropList levelOutProps { get; } = new();

    /// <summary>The prop that a video has earned for the next start; 0 for none.</summary>
    public static int adRandomId { get; set; }

    /// <summary>Whether the analytics' mission of a level is running.</summary>
    public static bool IsPlayingInLevel { get; set; }

    public static SectionAssetData? CurrentSectionAsset { get; set; }

    public static GameState gameState { get; set; }

    /// <summary>The grid's geometry; the first level makes it.</summary>
    public static AnswerLayoutData? LayoutData { get; set; }

    private static UserData User => GameData.Current.UserData;

    public static int GetMaxLevel() => TableManager.TableWord.Count();

    public static WordItemData? GetLevelData(int level) => TableManager.TableWord.GetElementAt(level - 1);

    public static bool ISGameOver() => ISGameWin() || ISGameLose();

    public static bool ISGameWin() => gameState == GameState.WIN;

    public static bool ISGameLose() => gameState == GameState.LOSE;

    /// <summary>Starts the level that has just been loaded. Entering costs no life; losing and leaving do.</summary>
    public static void InitLevelData(int level)
    {
        CountEntry(level);
        enterLevel = level;
        wordCfgData = RequireLevelData(level);
        gameState = GameState.NONE;
        ResetResults();
        CurrentSectionAsset = ThemeManager.GetSectionData(level);
        ClearLevel();
        DataManager.GetLevelInfoByLevel(level).visitDirty = true;
        basePlay = GamePlayFactory.CreateGamePlay(wordCfgData.LevelPlay);
        basePlay?.StartLaunch(level, wordCfgData.LevelPlay);
    }

    public static void ClearLevel()
    {
        basePlay?.Clear();
        basePlay?.Dispose();
        basePlay = null;
        ResourceManager.CollectMemory();
    }

    /// <summary>Disposes the level as its screen is hidden, but keeps it.</summary>
    public static void Dispose() => basePlay?.Dispose();

    /// <summary>Moves the saved level on, though never back and never past the last one.</summary>
    public static void CompleteLevel(int level)
    {
        if (!User.throughAllLevel)
        {
            DynamicLevelManager.FinishLevel(level);
        }

        User.throughAllLevel |= level >= GetMaxLevel();
        if (level >= User.level)
        {
            User.level = Math.Min(level + 1, GetMaxLevel());
        }
    }

    public static void SkipLevel(int level) => CompleteLevel(level);

    internal static WordItemData RequireLevelData(int level) =>
        GetLevelData(level) ?? throw new ArgumentOutOfRangeException(nameof(level), level, "There is no such level.");

    private static void CountEntry(int level)
    {
        DataStatisticsManager.GetInstance().BeginCommonMission(level);
        DataManager.m_IsGamePlaying = true;
        if (level == User.level && !User.throughAllLevel)
        {
            DynamicLevelManager.EnterLevel(level);
        }

        // Counting saves the game, so it waits until the level's screen has been built over its first frames.
        CoroutineManager.StartCoroutine(DelayCall.CallByFrames(
            FramesBeforeEntryIsCounted,
            static () => AchievementData.PlusAchievementData(AchievementTypeEnum.NEVER_GIVE_UP, 1)));
    }
}
