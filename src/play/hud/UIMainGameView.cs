namespace Glyphvale;

/// <summary>The screen of a level. It shows what <see cref="BasePlay"/> decides, and hands it the player's taps.</summary>
public sealed partial class UIMainGameView : BaseUI, IPressHandler
{
    private const float BossScale = 0.9f;
    private const DailyBossType LevelBoss = DailyBossType.COMMON_DAILYBOSS;

    private BasePlay baseGamePlay = null!;

    public GameBackground background { get; private set; } = null!;

    /// <summary>The crossword is fitted into it.</summary>
    public Node wordAreaRectTrans { get; private set; } = null!;

    /// <summary>The parent of the revealed cells.</summary>
    public Node cellShowTrans { get; private set; } = null!;

    /// <summary>The parent of the cells that are still to find.</summary>
    public Node cellHideTrans { get; private set; } = null!;

    public PanView panView { get; private set; } = null!;

    /// <summary>Catches the pointer while the level holds an operation lock.</summary>
    public Image maskingOperate { get; private set; } = null!;

    public ComboHitUI comboHitUI { get; private set; } = null!;

    public LevelGoal levelGoal { get; private set; } = null!;

    /// <summary>The middle of the row in which the pre-level props appear.</summary>
    public Node itemEffectAnchor { get; private set; } = null!;

    public Image modelIcon { get; private set; } = null!;

    public Text modelCondition { get; private set; } = null!;

    public ParticleSystem modelEffect { get; private set; } = null!;

    /// <summary>The tick that replaces the goal's figures at a win.</summary>
    public Node rightIcon { get; private set; } = null!;

    public Node modelInfoObj { get; private set; } = null!;

    /// <summary>Stands in for the goal panel in a boss level; its child "BossParent" holds the figure.</summary>
    public Node bossInfoRect { get; private set; } = null!;

    public DailyBossProgressBar progressBar { get; private set; } = null!;

    public Text moveNumTxt { get; private set; } = null!;

    public StarProgress starProgress { get; private set; } = null!;

    public Node pauseBtn { get; private set; } = null!;

    public Node resetLayoutItemBtn { get; private set; } = null!;

    public Node resetPanItemBtn { get; private set; } = null!;

    public Node randomHintItemBtn { get; private set; } = null!;

    public Node assignHintItemBtn { get; private set; } = null!;

    public UIGameInItem resetWordLayoutPorps { get; private set; } = null!;

    public UIGameInItem resetPanLayoutProps { get; private set; } = null!;

    public UIGameInItem randomHintCellProps { get; private set; } = null!;

    public UIGameInItem assignHintCellProps { get; private set; } = null!;

    /// <summary>The coins that a bonus word pays, in its child "Text".</summary>
    public Node bonusAddCoin { get; private set; } = null!;

    public Text BonusWordFlyTxt { get; private set; } = null!;

    /// <summary>Darkens all but the cells while the player picks one for a hint.</summary>
    public Node hintCover { get; private set; } = null!;

    /// <summary>A banner with the moves left, in its child "step".</summary>
    public Node happyTimeObj { get; private set; } = null!;

    public GameWinAward gameWinAwardPanel { get; private set; } = null!;

    public UIGMInfo gm { get; private set; } = null!;

    public Node m_DictionaryBtnObj { get; private set; } = null!;

    /// <summary>The strip with the score and the moves.</summary>
    public Node GameDataObj { get; private set; } = null!;

    public Node ModelTitle { get; private set; } = null!;

    public BonusDisplay bonusDisplay { get; private set; } = null!;

    public ScoreDisplayer scoreDisplayer { get; private set; } = null!;

    public LevelDisplayer levelDisplayer { get; private set; } = null!;

    /// <summary>The parts that slide in when the level starts.</summary>
    public GameAnimation[] animations { get; private set; } = [];

    /// <summary>The warning for each of the last moves.</summary>
    public SkeletonGraphic _effect { get; private set; } = null!;

    public SkeletonGraphic addMoveAnimPlayer { get; private set; } = null!;

    /// <summary>The widget of a prop that unlocks in this level.</summary>
    public UIGameInItem? guideItem { get; set; }

    /// <summary>Null until a boss level has been shown.</summary>
    public DailyBossAnimationPlayer? bossAnimator { get; private set; }

    /// <summary>The goal's banner has shown.</summary>
    public bool IsAllReady { get; private set; }

    /// <summary>Null while the level runs.</summary>
    public bool? IsGameWin { get; set; }

    public override void Init(string assetName)
    {
        base.Init(assetName);
        background.Init();
        gameWinAwardPanel.Init();
        UIEventListener.AddClickHandler(pauseBtn, OnPauseBtnClick);
        UIEventListener.AddClickHandler(bonusDisplay.Node, OnBonusBtnClick);
        UIEventListener.AddClickHandler(m_DictionaryBtnObj, DictionaryBtnClick);
        _effect.State!.Complete += OnEffectAnimationComplete;
        addMoveAnimPlayer.State!.Complete += OnAddMovesAnimComplete;
    }

    /// <summary>Sets the screen up for a new level, whatever the last one was in the middle of.</summary>
    public void InitData(BasePlay baseGamePlay)
    {
        this.baseGamePlay = baseGamePlay;
        IsAllReady = false;
        IsGameWin = null;
        StopAnimations();
        comboHitUI.Clear();
        BonusSlide.ResetAnimation(isInToPosition: true);
        bonusDisplay.Reset();
        modelCondition.Node.Scale = modelIcon.Node.Scale = Vector2.Zero;
        _effect.SetActive(false);
        pauseBtn.Active = LevelManager.enterLevel > LevelManager.LastTutorialLevel;
        addMoveAnimPlayer.SetActive(false);
        m_DictionaryBtnObj.Active = false;
        levelDisplayer.SetLevel(LevelManager.enterLevel);
        SetModel();
        moveNumTxt.Value = baseGamePlay.Moves.GetText();
        UpdateScore(baseGamePlay.Score.current, anim: false, BasePlay.ScoreCountSeconds);
        rightIcon.Active = false;
        modelCondition.SetActive(true);
        modelEffect.SetActive(false);
        InitProps();
        background.SetData(LevelManager.CurrentSectionAsset);
        panView.SetView(LevelManager.CurrentSectionAsset);
        gm.Init();
        gm.CheckForEnabled();
    }

    public override void Hide()
    {
        LevelManager.Dispose();
        base.Hide();
    }

    public override bool Closeable() =>
        LevelManager.enterLevel > LevelManager.LastTutorialLevel
        && IsAllReady
        && IsGameWin is null
        && !UIManager.Instance.IsUIVisible(UIModuleEnum.UIGAME_GUIDE)
        && !UIManager.Instance.IsUIVisible(UIModuleEnum.UIGAME_GUIDE_TIPS);

    public override void RespondToEscape() => LevelManager.ShowPauseUI();

    public void OnPointerDown(PointerEvent pointer) => LineDrawer.canDrag = true;

    public void LockScreen(bool isLock)
    {
        if (isLock)
        {
            baseGamePlay.LockOperate(OperateLocks.LockScreen);
        }
        else
        {
            baseGamePlay.UnlockOperate(OperateLocks.LockScreen);
        }
    }

    public void DictionaryBtnClick(Node go)
    {
        DataStatisticsManager.GetInstance().TouchDictionnayBtn();
        if (baseGamePlay.GetFindWordList() is { Count: > 0 } words)
        {
            UIManager.Instance.ShowUiWithAction<UIDictionary>(UIModuleEnum.UIGAME_DICTIONARY, ui => ui.QueryWord([.. words]));
        }
    }

    protected override void OnEnable()
    {
        EventManager.UpdatePropsCountEvent += UpdateProps;
        EventManager.LockGameScreenEvent = LockScreen;
    }

    protected override void OnDisable()
    {
        EventManager.UpdatePropsCountEvent -= UpdateProps;
        EventManager.LockGameScreenEvent -= LockScreen;
    }

    protected override void OnDestroy()
    {
        _effect.State?.Complete -= OnEffectAnimationComplete;
        addMoveAnimPlayer.State?.Complete -= OnAddMovesAnimComplete;
        ResourceManager.cellPool.Clear();
    }

    private static void OnPauseBtnClick(Node go) => LevelManager.ShowPauseUI();

    private static void OnBonusBtnClick(Node go) =>
        UIManager.Instance.ShowUI<UIShowBonus>(UIModuleEnum.UISHOWBONUS).SetData(LevelManager.foundBonusWords);

    private void SetModel()
    {
        UpdateModeCondition();
        var goal = LevelManager.wordCfgData.PassMode;
        bossInfoRect.Active = goal == GameWinMode.BEAT_BOSS;
        modelInfoObj.Active = !bossInfoRect.Active;
        if (baseGamePlay.BossHp is { } hitPoints)
        {
            InitBoss(hitPoints);
        }
        else
        {
            modelIcon.Sprite = Common.GetModelIcon(goal);
        }
    }

    private void InitBoss(Counter hitPoints)
    {
        bossAnimator?.Node.DestroyNow();
        var figure = ResourceManager.LoadGameObject(
            Common.GetDailyBossResPath(LevelBoss), bossInfoRect.Find("BossParent"), Vector2.Zero, new(BossScale), isLocal: true);
        bossAnimator = figure.Require<DailyBossAnimationPlayer>();
        figure.LocalPosition = bossAnimator.BornPosition;
        bossAnimator.SetBossType(LevelBoss);
        figure.Active = true;
        bossAnimator.BossIdle();
        progressBar.Init(LevelBoss, hitPoints, duration: 0);
    }
}
