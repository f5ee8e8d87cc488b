namespace Glyphvale;

/// <summary>
/// The developers' panel: it jumps to any level, starts any boss, fills the purse and the piggy bank, and switches the debug
/// mode. Opened from a level, it offers only what leaves that level running.
/// </summary>
public sealed partial class UIGM : PopupUI
{
    public const int CoinsAdded = 50000;
    public const int PiggyCoinsAdded = 1000;

    private static bool isDebug;

    private KitButton closeBtn = null!;
    private KitButton debugSwitch = null!;
    private KitButton dailyBossEntry = null!;
    private KitButton levelListEntry = null!;
    private KitButton addCoins = null!;
    private KitButton addPiggyCoins = null!;

    /// <summary>The panel's buttons, which the level list takes the place of.</summary>
    private Node entries = null!;

    private GMLevelList levelList = null!;

    /// <summary>The debug mode. It lives in memory only: every start of the game begins with it off.</summary>
    public static bool IsDebug => isDebug;

    /// <summary>Flips the debug mode, and tells the debug strips and labels to follow.</summary>
    public static void ToggleDebugMode()
    {
        isDebug = !isDebug;
        EventManager.TriggerDebugModeChanged();
    }

    public override void Init(string assetName)
    {
        base.Init(assetName);
        levelList.Init();
        ShowList(false);
        closeBtn.Clicked += OnCloseClicked;
        debugSwitch.Clicked += ToggleDebugMode;
        dailyBossEntry.Clicked += ShowDailyBossGM;
        levelListEntry.Clicked += ShowLevelList;
        addCoins.Clicked += AddCoins;
        addPiggyCoins.Clicked += AddPiggyCoins;
    }

    /// <param name="inGame">Opened from a running level or fight, which a jump or a boss would end behind its back.</param>
    public void SetData(bool inGame)
    {
        dailyBossEntry.SetActive(!inGame);
        levelListEntry.SetActive(!inGame);
    }

    /// <summary>The back key goes one step back, as the close button does.</summary>
    public override void RespondToEscape() => OnCloseClicked();

    public void OnCloseClicked()
    {
        if (levelList.Node.Active)
        {
            ShowList(false);
            return;
        }

        UIManager.Instance.DestroyUI(UIModuleEnum.UIGM);
    }

    public void ShowDailyBossGM() => UIManager.Instance.ShowUI(UIModuleEnum.UIDAILYBOSSGM);

    public void ShowLevelList()
    {
        levelList.Setup();
        ShowList(true);
    }

    public void AddCoins() => DataManager.UpdateCoin(CoinsAdded, broadcast: true);

    /// <summary>A locked piggy bank gets nothing: it is opened by playing, not by this.</summary>
    public void AddPiggyCoins()
    {
        var bank = GameData.Current.UserData.piggyBankData;
        if (bank.IsUnlocked)
        {
            bank.AddCoins(PiggyCoinsAdded);
            EventManager.NotifyPiggyBankAmountChanged();
        }
    }

    protected override void OnDestroy()
    {
        closeBtn.Clicked -= OnCloseClicked;
        levelList.Dispose();
    }

    private void ShowList(bool isShown)
    {
        levelList.SetActive(isShown);
        entries.Active = !isShown;
    }
}
