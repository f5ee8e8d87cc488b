namespace Glyphvale;

/// <summary>The home screen, between levels: the lives and coins over a pager, whose middle page leads to the next level.</summary>
public sealed partial class UIMainUI : BaseUI
{
    private const int defaultTabPage = 1;
    private const float SecondsBeforeStarFlight = 0.3f;
    private const float SecondsWithoutStarFlight = 0.6f;

    private PowerDisplayer powerDisplayer = null!;
    private EventEntry[] eventEntries = [];
    private TabController tabController = null!;
    private Button m_SettingsBtnObj = null!;
    private Node topBar = null!;
    private SceneAnimation[] sceneAnimations = [];
    private StarChestController starChestController = null!;
    private LevelChestController levelChestController = null!;
    private bool isTabControllerInited;

    /// <summary>The world point where flying coins land.</summary>
    public static Vector2 CoinPosition { get; private set; }

    public CoinDisplayer coinDisplayer { get; private set; } = null!;

    private static int PlayerLevel => GameData.Current.UserData.level;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        CoinPosition = coinDisplayer.coinRect.Position;
        powerDisplayer.Init();
        coinDisplayer.Init(interactable: true);
        Array.ForEach(eventEntries, entry => entry.Init());
        m_SettingsBtnObj.Clicked += () => UIManager.Instance.ShowUI(UIModuleEnum.UISETTINGS);
    }

    public override void Show()
    {
        base.Show();
        CheckEventEntries();
        levelChestController.OnShow();
    }

    public override void RespondToEscape()
    {
        if (isTabControllerInited && tabController.CurrentPage != defaultTabPage)
        {
            tabController.SlideToPage(defaultTabPage, animated: true);
        }
        else
        {
            Platform.Quit();
        }
    }

    /// <summary>Slides the controls back in, when a screen that covered them closes.</summary>
    public void DoEnterAnim()
    {
        CheckEventEntries();
        Array.ForEach(sceneAnimations, part => part.DoEnterAnimation());
    }

    public void DoExitAnim() => Array.ForEach(sceneAnimations, part => part.DoExitAnimation());

    /// <summary>Flies a win's stars into the star chest, moves the level on, and then opens the next level if asked to.</summary>
    public void ShowWithWinResult(int starNum, bool autoPlayNextLevel)
    {
        Music.PlayHome();
        if (TryUpdateLevelImmediately())
        {
            return;
        }

        // From the first frame, or a quick tap on Play would start a level underneath the stars and the chapter list.
        PromtManager.Instance.LockScreen(true);
        if (starNum > 0 && StarChestProxy.Instance.CanAddStars())
        {
            Tween.After(SecondsBeforeStarFlight, () => FlyStars(starNum, autoPlayNextLevel)).SetTarget(this);
        }
        else
        {
            Tween.After(SecondsWithoutStarFlight, () => MoveLevelOn(autoPlayNextLevel)).SetTarget(this);
        }
    }

    /// <summary>Shows the level without ceremony if the player has just taken the server's copy of their progress.</summary>
    public bool TryUpdateLevelImmediately()
    {
        var isImported = DataSourceEntry.Current.LocalSelected == false;
        if (isImported)
        {
            UpdateLevelImmediately();
        }

        return isImported;
    }

    protected override void OnEnable()
    {
        RefreshTopBar();
        if (isTabControllerInited)
        {
            tabController.SetPageTo(defaultTabPage);
        }

        EventManager.MoneyChangedEvent += OnMoneyChanged;
        EventManager.PowerChangedEvent += powerDisplayer.OnPowerChanged;
        EventManager.PowerTimeChangeEvent += powerDisplayer.OnPowerTimeChanged;
    }

    protected override void Start()
    {
        tabController.Init(defaultTabPage);
        isTabControllerInited = true;
        RefreshTopBar();
        if (TryUpdateLevelImmediately())
        {
            return;
        }

        if (Reg.IsGamingStartup)
        {
            // The win that leads here is about to animate the change from this level to the next.
            PlayLevelEntry.Instance.SetLevel(LevelManager.enterLevel);
        }
        else
        {
            UpdateLevelImmediately();
        }
    }

    protected override void OnDisable()
    {
        EventManager.MoneyChangedEvent -= OnMoneyChanged;
        EventManager.PowerChangedEvent -= powerDisplayer.OnPowerChanged;
        EventManager.PowerTimeChangeEvent -= powerDisplayer.OnPowerTimeChanged;
    }

    protected override void OnDestroy()
    {
        Array.ForEach(eventEntries, entry => entry.Dispose());
        tabController.Dispose();
    }

    private static void MoveLevelOn(bool autoPlayNextLevel)
    {
        PromtManager.Instance.LockScreen(false);
        EventManager.FireLevelUpdatedEvent(autoPlayNextLevel ? () => LevelManager.EnterLevel(PlayerLevel) : null, skipMode: false);
    }

    private void FlyStars(int starNum, bool autoPlayNextLevel) =>
        UIFlyStar.PlayFlyStarAnimation(starNum, starChestController.Node.Position, isLast =>
        {
            starChestController.WillAddStars(1);
            StarChestProxy.Instance.TryAddStars(1);
            starChestController.DidAddStars(1);
            if (isLast)
            {
                MoveLevelOn(autoPlayNextLevel);
            }
        });

    private void UpdateLevelImmediately()
    {
        if (isTabControllerInited)
        {
            PlayLevelEntry.Instance.UpdateLevel();
            DataSourceEntry.Current.ForgetServerChoice();
            starChestController.CheckGuide();
        }
    }

    private void RefreshTopBar()
    {
        powerDisplayer.OnPowerChanged();
        coinDisplayer.OnMoneyChanged(force: true);
    }

    private void OnMoneyChanged() => coinDisplayer.OnMoneyChanged(force: false);

    private void CheckEventEntries() => Array.ForEach(eventEntries, entry => entry.CheckState());
}
