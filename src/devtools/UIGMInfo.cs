namespace Glyphvale;

/// <summary>
/// The developers' strip on the level's screen, shown exactly while the debug mode is on: it names the level's row, uncovers
/// the grid, and reloads the level or moves to the one before or after it.
/// </summary>
public sealed partial class UIGMInfo : Component
{
    public Text levelName { get; set; } = null!;

    /// <summary>The grid's letters are uncovered.</summary>
    public bool showHintFlag { get; private set; }

    private static UserData User => GameData.Current.UserData;

    /// <summary>Uncovers every letter of a grid, or covers again those that are not found or hinted yet.</summary>
    public static void ShowLetters(IEnumerable<Cell> cells, bool isShown)
    {
        foreach (var cell in cells)
        {
            if (isShown)
            {
                cell.SetLetter();
            }
            else if (!cell.hasFind)
            {
                cell.letterTxt.Value = "";
            }
        }
    }

    /// <summary>For the level that is being set up: a new grid starts covered.</summary>
    public void Init()
    {
        levelName.Value = LevelManager.wordCfgData.LevelName;
        showHintFlag = false;
    }

    public void CheckForEnabled() => Node.Active = UIGM.IsDebug;

    public void ShowHintClick()
    {
        if (LevelManager.basePlay is not { } level)
        {
            return;
        }

        showHintFlag = !showHintFlag;
        ShowLetters(level.GetAllCells(), showHintFlag);
    }

    public void ReloadLevelClick() => LoadCurLevel(LevelManager.enterLevel);

    public void PreLevelClick()
    {
        LevelManager.levelOutProps.Clear();
        var previous = Math.Max(LevelManager.enterLevel - 1, 1);
        EventManager.LevelEnd(false);
        LoadCurLevel(previous);
    }

    /// <summary>Counts the level as won, and plays the next; the last level is played again.</summary>
    public void NextLevelClick()
    {
        LevelManager.levelOutProps.Clear();
        var playerLevel = User.level;
        LevelManager.SkipLevel(LevelManager.enterLevel);
        GameData.Current.Save();
        var isNewLevel = User.level > playerLevel;
        EventManager.LevelEnd(isNewLevel);
        if (isNewLevel)
        {
            EventManager.FireLevelUpdatedEvent(callback: null, skipMode: true);
        }

        LoadCurLevel(Math.Min(LevelManager.enterLevel + 1, LevelManager.GetMaxLevel()));
    }

    protected override void OnCreate() => EventManager.OnDebugModeChanged += CheckForEnabled;

    protected override void OnDestroy() => EventManager.OnDebugModeChanged -= CheckForEnabled;

    /// <summary>The level that is showing goes on when the other cannot be laid out.</summary>
    private static void LoadCurLevel(int level) => LevelManager.LoadLevel(level, (loaded, isLoaded) =>
    {
        if (isLoaded)
        {
            LevelManager.InitLevelData(loaded);
        }
    });
}
