/*
 * Controls the win screen from its data to the way out. SetData takes the win's context and works
 * out the score to start from; Show then fills the widgets through FlushUI and starts the
 * celebration with Open. The opaque mask decides when the player may act, and Closeable reports
 * its state. The buttons and Escape go through Leave, which either loads the next level in place
 * or destroys the game screens and opens the main one. The level view has to exist during the
 * celebration, since its moves, score and data strip take part.
 */
namespace Glyphvale;

/// <summary>The win: it counts the score up, lands the stars, feeds the piggy bank and leads on.</summary>
public sealed partial class UIGameWin : BaseUI
{
    /// <summary>
    /// One above the dialog and its dim, so that the level's data strip stays lit during the
    /// celebration.
    /// </summary>
    private const int DataStripDepth = Depths.Dialog + 1;

    /// <summary>Keeps the pointer from the buttons until the last star has landed, and while the next level loads.</summary>
    private Node opaqueMaskObj = null!;

    private SkeletonAnimationPlayer starAnimPlayer = null!;
    private ScoreDisplayer scoreDisplayer = null!;
    private LevelDisplayer levelDisplayer = null!;
    private PiggyCanvas piggyCanvas = null!;
    private Button closeBtn = null!;
    private Button warmingBtn = null!;
    private Button dictionaryBtn = null!;
    private Button nextBtn = null!;
    private GameWinDetailPanel detailPanel = null!;
    private Node m_GameWinParticleInitPos = null!;
    private ParticleSystem m_ScoreFlyParticle = null!;
    private ParticleSystem m_ScoreBoomParticle = null!;
    private Node rankContainer = null!;
    private UIRankComponent? rankComponent;

    /// <summary>The bursts of the middle, left and right star.</summary>
    private ParticleSystem[] particles = [];

    private GameElementGuide gameElementGuide = null!;
    private int baseScore;
    private int currentStarCount;
    private int starNum;
    private GameWinContext currentContext = null!;

    /// <summary>Where the piggy bank flies when it is first opened.</summary>
    public static Vector2 PiggyPosition { get; private set; }

    private static UserData User => GameData.Current.UserData;

    private static BasePlay Level => LevelManager.basePlay!;

    private static UIMainGameView LevelView => UIManager.Instance.GetUI<UIMainGameView>(UIModuleEnum.UIMAINGAMEVIEW);

    private static UIDepthControl DataStrip => LevelView.GameDataObj.GetOrAdd<UIDepthControl>();

    public override void Init(string assetName)
    {
        base.Init(assetName);
        PiggyPosition = piggyCanvas.piggyAnimator.Node.Position;
        piggyCanvas.Init();
        nextBtn.Clicked += () => Leave(autoPlayNextLevel: true);
        closeBtn.Clicked += () => Leave(autoPlayNextLevel: false);
        dictionaryBtn.Clicked += () => LevelView.DictionaryBtnClick(dictionaryBtn.Node);
        warmingBtn.Clicked += () => detailPanel.SetActive(true);
        UIEventListener.AddClickHandler(detailPanel.Node, _ => detailPanel.SetActive(false));
        UIEventListener.AddClickHandler(piggyCanvas.Node, _ => UIManager.Instance.ShowUI(UIModuleEnum.UIPIGGYBANK));
        starAnimPlayer.OnAnimEvent += (_, moment) => OnStarLanded(moment.Name);
        // These events are static, so OnDestroy has to take the handlers off again. Added in Init
        // and not in Show, they also run while the screen is hidden.
        EventManager.PiggyBankLockStateChanged += OnPiggyBankLockStateChanged;
        EventManager.PiggyBankAmountChanged += ShowSavedPiggyBank;
    }

    /// <summary>Comes before <see cref="Show"/>. It also sends the win to the game server.</summary>
    public void SetData(GameWinContext context)
    {
        (currentContext, starNum, currentStarCount) = (context, LevelManager.GetStarLevel(), 0);
        // The score without the points for moves and time: 1200 - 150 - 50 gives 1000, and
        // CountScore runs from there up to 1200.
        baseScore = Level.Score.current - LevelManager.surplusStepScore - LevelManager.timeScore;

        var piggy = context.PiggyData;
        piggyCanvas.SetActive(piggy is { IsUnLocked: true, IsFirstUnlock: false });
        // The coins from before the win, so that OnAllStarsLanded can add this win's share in
        // sight of the player.
        piggyCanvas.SetCoins(piggy.CurrentCoins);
        piggyCanvas.SetPiggyState(full: piggy.WillAddCoins <= 0);
        LevelManager.LevelWin(isDailyBoss: false, context.CurrentLevel);
    }

    public override void Show()
    {
        opaqueMaskObj.Active = true;
        DataStrip.Depth = DataStripDepth;
        FlushUI();
        starAnimPlayer.SetAnimation("born4");
        base.Show();
        Open();
    }

    public override void Hide()
    {
        // Stops the draining moves and the star sounds, which are targeted at this node.
        Node.KillTweens();
        Array.ForEach([.. particles, m_ScoreBoomParticle], burst => burst.PutAway());
        DataStrip.RemoveCanvas();
        gameElementGuide.SetVisible(false);
        base.Hide();
    }

    public override bool Closeable() => !opaqueMaskObj.Active;

    public override void RespondToEscape()
    {
        // An open detail panel takes the first Escape; only the next one leaves the screen.
        if (detailPanel.Node.Active)
        {
            detailPanel.SetActive(false);
        }
        else
        {
            Leave(autoPlayNextLevel: true);
        }
    }

    protected override void OnDestroy()
    {
        EventManager.PiggyBankLockStateChanged -= OnPiggyBankLockStateChanged;
        EventManager.PiggyBankAmountChanged -= ShowSavedPiggyBank;
        rankComponent?.Dispose();
        piggyCanvas.Dispose();
    }

    private static void TrackTutorial(bool isNext)
    {
        // The saved level has already moved on, so 2 stands for a win of level 1. Levels other
        // than 2 and 3 give null and send nothing.
        var step = User.level switch
        {
            2 => isNext ? "点击第1关Next" : "点击第1关Close",
            3 => isNext ? "点击第2关Next" : "点击第2关Close",
            _ => null,
        };
        if (step is not null)
        {
            DataStatisticsManager.GetInstance().TrackGuide(step);
        }
    }

    private void FlushUI()
    {
        levelDisplayer.SetLevel(currentContext.CurrentLevel);
        ShowScore(baseScore);
        detailPanel.SetActive(false);
        detailPanel.Refresh();
        rankComponent ??= UIRankComponent.AddTo(rankContainer, includeSelf: true);
        rankComponent.SetData(currentContext.CurrentLevel);
        gameElementGuide.SetData(currentContext.CurrentLevel);
        // Next is hidden only when both hold: all levels are done and the saved level is the last.
        // With a maximum of 500, a finished player at 500 doesn't see it, one at 499 does.
        nextBtn.SetActive(!User.throughAllLevel || User.level != LevelManager.GetMaxLevel());
    }

    private void Leave(bool autoPlayNextLevel)
    {
        TrackTutorial(isNext: autoPlayNextLevel);
        // In the tutorial the next level loads whichever button was used; autoPlayNextLevel then
        // counts only for the tracking.
        if (User.level <= LevelManager.LastTutorialLevel)
        {
            opaqueMaskObj.Active = true;
            LevelManager.TryEnterLevel(User.level, StartNextLevel);
            return;
        }

        // The star chest has been credited with the gain over the old record alone.
        var gainedStars = Math.Max(starNum - currentContext.NumStars, 0);
        // The gain is worked out before the screens go: 3 stars over an old 2 give 1, while 1 over
        // an old 3 gives -2, which Max turns into 0.
        UIManager.Instance.DestroyUI(UIModuleEnum.UIMAINGAMEVIEW, immediate: true);
        UIManager.Instance.DestroyUI(UIModuleEnum.UIGAME_WIN, immediate: true);
        UIManager.Instance.ShowUI<UIMainUI>(UIModuleEnum.UIMAINUI).ShowWithWinResult(gainedStars, autoPlayNextLevel);
    }

    private void StartNextLevel(int level, bool isLoaded)
    {
        // Lifted whether or not the load worked, so that a failed one leaves the player with
        // usable buttons.
        opaqueMaskObj.Active = false;
        if (isLoaded)
        {
            Hide();
            LevelManager.InitLevelData(level);
        }
    }

    private void OnPiggyBankLockStateChanged(bool isUnlocked)
    {
        piggyCanvas.SetActive(isUnlocked);
        ShowSavedPiggyBank();
    }

    /// <summary>
    /// Reads the saved bank and not currentContext, whose coins date from before the win.
    /// </summary>
    private void ShowSavedPiggyBank()
    {
        piggyCanvas.SetCoins(User.piggyBankData.Coins);
        piggyCanvas.SetPiggyState(User.piggyBankData.IsMaxCoinsReached());
    }
}
