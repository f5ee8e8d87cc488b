namespace Glyphvale;

/// <summary>The long-lived managers, and what the home screen needs to know of the run so far.</summary>
public static class Reg
{
    public const int SwipeWordGuideMaxLevel = 2;

    // A manager unregisters itself while Dispose walks this list, so an entry is emptied and never removed.
    private static readonly List<IManager?> managers = [];

    /// <summary>Start-up went straight into a level, not to the home screen.</summary>
    public static bool IsGamingStartup { get; set; }

    /// <summary>The level that ended last was passed for the first time. The home page clears this.</summary>
    public static bool IsNewLevelUnlocked { get; set; }

    public static void Init() => EventManager.SwitchGameDataEvent += OnGameDataSwitched;

    public static void RegisterManager(IManager? manager)
    {
        if (manager is not null && IndexOf(manager) < 0)
        {
            managers.Add(manager);
        }
    }

    public static void UnregisterManager(IManager? manager)
    {
        if (manager is not null && IndexOf(manager) is >= 0 and var index)
        {
            managers[index] = null;
        }
    }

    public static void Dispose()
    {
        EventManager.SwitchGameDataEvent -= OnGameDataSwitched;
        for (var i = 0; i < managers.Count; i++)
        {
            managers[i]?.Dispose();
        }

        managers.Clear();
    }

    /// <summary>Has every screen refresh after the saved data was replaced as a whole.</summary>
    public static void OnGameDataChanged()
    {
        EventManager.PowerChanged();
        EventManager.MoneyChanged();
        EventManager.NotifyStarAmountUpdated();
        EventManager.NotifyPiggyBankLockStateChanged(GameData.Current.UserData.piggyBankData.IsUnlocked);
        EventManager.LevelEnd(isNewLevel: false);
        if (PlayLevelEntry.Instance.Exists())
        {
            PlayLevelEntry.Instance.UpdateLevel();
        }

        EventManager.FireLevelUpdatedEvent(callback: null, skipMode: true);
    }

    public static void OnLevelEnd(bool isNewLevel) => IsNewLevelUnlocked = isNewLevel;

    private static void OnGameDataSwitched() => OnGameDataChanged();

    private static int IndexOf(IManager manager) => managers.FindIndex(entry => ReferenceEquals(entry, manager));
}
