namespace Glyphvale;

/// <summary>
/// The daily boss mode: it loads a fight by boss id, draws its word sets, holds the running fight and its continues, and
/// serves the fight's pause popup. A fight costs no lives.
/// </summary>
public static partial class DailyBossManager
{
    /// <summary>Shown before the fight opens, once a layout takes longer than this.</summary>
    private const float SecondsBeforeSpinner = 1;

    private static List<int>? continueLevelCostList;

    /// <summary>Counts the loads, so that a fight that was made over frames can tell that a newer load has taken over.</summary>
    private static int loads;

    /// <summary>The running fight, or null.</summary>
    public static DailyBoss? baseDailyBoss { get; private set; }

    /// <summary>The table row of the running fight.</summary>
    public static DailyBossItemData dailyBossCfgData { get; private set; } = null!;

    /// <summary>The word sets drawn since the last load.</summary>
    public static Dictionary<int, bool> alreadyRandomIds { get; } = [];

    public static GameState gameState { get; set; } = GameState.NONE;

    /// <summary>Continues bought in the current load.</summary>
    public static int continueLevelTimes { get; set; }

    /// <summary>The moves of each continue that can be bought.</summary>
    public static List<int> continueLevelStep { get; } = [];

    /// <summary>The coin price of each continue, first continue first.</summary>
    public static List<int> continueLevelCost => continueLevelCostList ?? [];

    /// <summary>Every answer processed since the last unload, repeats kept.</summary>
    public static List<string> alreadyFindAnswers { get; } = [];

    /// <summary>The items of each continue; -1 stands for none.</summary>
    public static List<Tuple3<int>> continueLevelAward { get; private set; } = [];

    /// <summary>The player level from which the mode is open; read on first use.</summary>
    public static int? openLevel { get; private set; }

    /// <summary>How grids fit the boss screen's word area; made by the first fight and kept.</summary>
    public static AnswerLayoutData? LayoutData { get; set; }

    public static int LastBossId { get; set; }

    /// <summary>The device's local time at the last start, in ticks.</summary>
    public static long BossTicks { get; set; }

    /// <summary>
    /// Unloads the last fight and loads this boss. The callback says whether the fight opens; when it does, it runs just
    /// before the fight shows, so that it may take away what the fight replaces.
    /// </summary>
    public static void LoadLevel(int bossId, Action<bool> callback)
    {
        UnloadLastLevel();
        alreadyRandomIds.Clear();
        StartLevel(bossId, callback);
    }

    public static void StartLevel(int bossId, Action<bool> callback)
    {
        List<string> answers = [];
        List<string> bonus = [];
        GetAnswersFromLibrary(bossId, answers, bonus);
        loads++;
        UIManager.Instance.ShowUI<UINetWorkWaiting>(UIModuleEnum.UINETWORK_WAITING).DelayShowLoading(SecondsBeforeSpinner);
        WordLayoutManager.AysncRandomLayout(answers, layout => OnFirstLayout(bossId, answers, bonus, layout, callback));
    }

    public static void UnloadLastLevel()
    {
        Clear();
        baseDailyBoss = null;
        alreadyFindAnswers.Clear();
        ResourceManager.CollectMemory();
    }

    /// <summary>Ends the running fight's business; it stays held until the next unload.</summary>
    public static void Clear() => baseDailyBoss?.Dispose();

    public static int MaxContinueLevelTimes() => continueLevelStep.Count;

    public static int ContinueLevelCost() => continueLevelTimes < continueLevelCost.Count ? continueLevelCost[continueLevelTimes] : 0;

    public static List<int> GetContinueLevelAward() => continueLevelTimes < continueLevelAward.Count
        ? [.. AwardIds(continueLevelAward[continueLevelTimes])]
        : [];

    /// <summary>A continue was paid for: the fight goes on with its moves and items.</summary>
    public static void ContinueLevelHandle()
    {
        gameState = GameState.PLAYING;
        baseDailyBoss?.bossGameView.ContinuePlay();
        continueLevelTimes++;
    }

    public static bool ISGameOver() => ISGameWin() || ISGameLose();

    public static bool ISGameWin() => gameState == GameState.WIN;

    public static bool ISGameLose() => gameState == GameState.LOSE;

    public static int AttackCD() => dailyBossCfgData.AttackCD;

    public static int GetOpenLevel() => openLevel ??= ConfigLoaderUtils.Get<int>(ConfigEnum.DAILYBOSS_OPEN_LEVEL);

    public static bool DailyBossFuncOpen() => GameData.Current.UserData.level >= GetOpenLevel();

    /// <summary>Whether the player stands on exactly that level, as after the win that opens the mode.</summary>
    public static bool TriggerDailyBossOpen() => GameData.Current.UserData.level == GetOpenLevel();

    private static IEnumerable<int> AwardIds(Tuple3<int> award) =>
        new[] { award.field1, award.field2, award.field3 }.Where(id => id != -1);
}
