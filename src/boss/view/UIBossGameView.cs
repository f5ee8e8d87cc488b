using static System.FormattableString;

namespace Glyphvale;

/// <summary>
/// The screen of a boss fight. It shows what the fight decides, and hands the fight and the boss controller the player's
/// taps; it holds no rule of its own.
/// </summary>
public sealed partial class UIBossGameView : BaseUI, IPressHandler
{
    /// <summary>
    /// The size of every boss in the fight; small enough that the tallest, the genie in its shield and the vampire in its
    /// collar, stand whole between the bar of its hit points and the top of the screen.
    /// </summary>
    public const float BossScale = 0.84f;
    private const float WordAreaAwayX = 800;
    private const float WordAreaBackX = -650;
    private const float WordAreaSlideSeconds = 0.4f;

    private Vector2? originalDictPosition;

    public GameBackground background { get; private set; } = null!;

    /// <summary>The crossword is fitted into it.</summary>
    public Node wordAreaRectTrans { get; private set; } = null!;

    /// <summary>The parent of the revealed cells; its place is the word area's middle for the bosses' effects.</summary>
    public Node cellShowTrans { get; private set; } = null!;

    /// <summary>The parent of the cells that are still to find; found letters fly to it.</summary>
    public Node cellHideTrans { get; private set; } = null!;

    public PanView panView { get; private set; } = null!;

    public Text moveNumTxt { get; private set; } = null!;

    /// <summary>The spelled words left before the boss strikes.</summary>
    public Text angerNumTxt { get; private set; } = null!;

    public Text bonusWordFlyTxt { get; private set; } = null!;

    /// <summary>The coins of a bonus word, in its child "Text": a display only, for a fight pays none.</summary>
    public Node bonusAddCoin { get; private set; } = null!;

    /// <summary>The boss's area; its child "BossParent" holds the figure.</summary>
    public Node bossInfoRect { get; private set; } = null!;

    public DailyBossProgressBar progressBar { get; private set; } = null!;

    public UIGameInItem resetWordLayoutPorps { get; private set; } = null!;

    public UIGameInItem resetPanLayoutProps { get; private set; } = null!;

    public UIGameInItem randomHintCellProps { get; private set; } = null!;

    public UIGameInItem assignHintCellProps { get; private set; } = null!;

    public Node pauseBtnObj { get; private set; } = null!;

    /// <summary>Darkens all but the cells while the player picks one for a hint.</summary>
    public Node hintCover { get; private set; } = null!;

    /// <summary>Catches the pointer while the fight holds an operation lock.</summary>
    public Image maskingOperate { get; private set; } = null!;

    public ComboHitUI comboHitUI { get; private set; } = null!;

    public Node m_DictionaryBtnObj { get; private set; } = null!;

    public UIBossGMInfo gmInfo { get; private set; } = null!;

    public BonusDisplay bonusDisplay { get; private set; } = null!;

    /// <summary>The parts that slide in when the fight starts.</summary>
    public GameAnimation[] animations { get; private set; } = [];

    /// <summary>The warning for each of the last moves.</summary>
    public SkeletonGraphic _effect { get; private set; } = null!;

    /// <summary>Set at a warning, and cleared when it ends.</summary>
    public bool isBeginAnim { get; private set; }

    public SkeletonGraphic addMoveAnimPlayer { get; private set; } = null!;

    /// <summary>The running fight; null until the first one starts.</summary>
    public DailyBoss? dailyBoss { get; private set; }

    public DailyBossAnimationPlayer bossAnimator { get; private set; } = null!;

    /// <summary>The cell hint waits for a cell.</summary>
    public bool assignHintPropsFlag { get; private set; }

    /// <summary>The items of a continue that are still to use.</summary>
    public List<int> continueAwardItemList { get; } = [];

    /// <summary>The intro is over: the back key may pause.</summary>
    public bool IsAllReady { get; private set; }

    /// <summary>Null while the fight runs; then whether it was won.</summary>
    public bool? IsGameWin { get; set; }

    private GameAnimation BonusSlide => bonusDisplay.Node.Require<GameAnimation>();

    private DailyBossType BossKind => DailyBossManager.dailyBossCfgData.BossType;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        background.Init();
        gmInfo.CheckForEnabled();
        UIEventListener.AddClickHandler(pauseBtnObj, OnPauseBtnClick);
        UIEventListener.AddClickHandler(bonusDisplay.Node, OnBonusBtnClick);
        UIEventListener.AddClickHandler(m_DictionaryBtnObj, DictionaryBtnClick);
        UIEventListener.AddClickHandler(bossInfoRect, OnBossClicked);
        _effect.State!.Complete += OnEffectAnimationComplete;
        addMoveAnimPlayer.State!.Complete += OnAddMovesAnimComplete;
    }

    /// <summary>Sets the screen up for a new fight.</summary>
    public void InitData(DailyBoss dailyBoss)
    {
        IsAllReady = false;
        IsGameWin = null;
        this.dailyBoss = dailyBoss;
        Tween.KillAll(this);
        wordAreaRectTrans.KillTweens();
        (wordAreaRectTrans.Scale, wordAreaRectTrans.LocalPosition) = (Vector2.One, wordAreaRectTrans.LocalPosition with { X = 0 });
        BonusSlide.ResetAnimation(isInToPosition: true);
        bonusDisplay.Reset();
        HudMotions.PutBonusCoinAway(bonusAddCoin, bonusDisplay.Node);
        _effect.SetActive(false);
        addMoveAnimPlayer.SetActive(false);
        isBeginAnim = false;
        m_DictionaryBtnObj.Active = false;
        assignHintPropsFlag = false;
        hintCover.Active = false;
        moveNumTxt.Value = dailyBoss.Moves.GetText();
        background.SetData(LevelManager.CurrentSectionAsset);
        panView.SetView(LevelManager.CurrentSectionAsset);
        InitBoss();
        InitProps();
    }

    public override void Hide()
    {
        DailyBossManager.Clear();
        base.Hide();
    }

    public override bool Closeable() =>
        IsAllReady
        && IsGameWin is null
        && !UIManager.Instance.IsUIVisible(UIModuleEnum.UIGAME_GUIDE)
        && !UIManager.Instance.IsUIVisible(UIModuleEnum.UIGAME_GUIDE_TIPS);

    public override void RespondToEscape() => DailyBossManager.ShowPausePanel();

    public void OnPointerDown(PointerEvent pointer) => LineDrawer.canDrag = true;

    /// <summary>The handler of the game screen's lock.</summary>
    public void LockScreen(bool isLock)
    {
        if (dailyBoss is not { IsRunning: true } fight)
        {
            return;
        }

        if (isLock)
        {
            fight.LockOperate(OperateLocks.LockScreen);
        }
        else
        {
            fight.UnlockOperate(OperateLocks.LockScreen);
        }
    }

    /// <summary>The boss's banner has gone.</summary>
    public void DoGoalAnim() => IsAllReady = true;

    public void UpdateMove(Counter moves, int delta, bool minus)
    {
        HudMotions.ShowMoves(moveNumTxt, _effect, moves);
        isBeginAnim |= _effect.Node.Active;
    }

    /// <summary>Shows how many spelled words are left before the boss strikes; it punches as the strike comes near.</summary>
    public void UpdateAnger(int wordsLeft)
    {
        var text = Invariant($"{Math.Max(wordsLeft, 0)}");
        if (angerNumTxt.Value != text && wordsLeft <= 1)
        {
            angerNumTxt.Node.PunchScale(0.3f, 0.3f);
        }

        angerNumTxt.Value = text;
    }

    public void UpdateBossHp(Counter hp, int delta, bool minus) => progressBar.UpdateBossHp(hp, delta, minus);

    public void InitBossHp(float duration)
    {
        if (dailyBoss is { } fight)
        {
            progressBar.Init(BossKind, fight.BossHp, duration);
        }
    }

    public void UpdateBossHpProgress(float progress, float duration) => progressBar.UpdateProgress(progress, duration, bothAnimated: false);

    public void ImmuneBossAttack() => progressBar.ImmuneBossAttack();

    public void AttackShield(Counter shield, Action? callback) => progressBar.AttackShield(shield, callback);

    public void SetShield(Counter lastHp, Counter hp) => progressBar.SetShield(lastHp, hp);

    /// <summary>Back to the boss's hit points after its shield has gone.</summary>
    public void RemoveShield() => InitBossHp(0.5f);

    /// <summary>Hands out moves one by one. With none to hand out, nothing is called.</summary>
    public void PlayAddMovesAnim(int moves, Action<int>? onStep, Action<int>? onComplete) =>
        HudMotions.PlayAddMoves(this, addMoveAnimPlayer, moveNumTxt, moves, onStep, onComplete);

    public void SetStepPunchAnim(float duration, Action? callback) => HudMotions.PunchMoves(moveNumTxt, duration, callback);

    /// <summary>The word area slides out to the right.</summary>
    public void MoveWordAreaMiss(Action? callback)
    {
        wordAreaRectTrans.SetLocalX(0);
        wordAreaRectTrans.TweenLocalPosition(wordAreaRectTrans.LocalPosition with { X = WordAreaAwayX }, WordAreaSlideSeconds)
            .SetEase(Ease.InOutSine).OnComplete(callback);
    }

    /// <summary>The word area slides in from the left.</summary>
    public void MoveWordAreaShow(Action? callback)
    {
        wordAreaRectTrans.SetLocalX(WordAreaBackX);
        wordAreaRectTrans.TweenLocalPosition(wordAreaRectTrans.LocalPosition with { X = 0 }, WordAreaSlideSeconds)
            .SetDelay(WordAreaSlideSeconds).SetEase(Ease.InOutSine).OnComplete(callback);
    }

    public void TurnWordAreaMiss(Action? callback) => HudMotions.TurnAway(wordAreaRectTrans, callback);

    public void TurnWordAreaShow(Action? callback) => HudMotions.TurnBack(wordAreaRectTrans, callback);

    public void PlayInitLayoutAnim(float duration, float delayTime)
    {
        HudMotions.SlideIn(animations, duration, delayTime);
        if (bonusDisplay.Node.Active)
        {
            HudMotions.SlideIn([BonusSlide], duration, delayTime);
        }
    }

    public void PlayBonusFlyEffect(string word, Action? callback)
    {
        var layer = dailyBoss?.Effects ?? Node;
        HudMotions.FlyBonusWord(bonusWordFlyTxt, layer, panView.Node.Position, BonusSlide, word, () =>
        {
            callback?.Invoke();
            BonusAddCoinEffect(ConfigLoaderUtils.Get<int>(ConfigEnum.BONUS_ANSWER_COIN));
        });
    }

    /// <summary>Shows the coins of a bonus word; a fight credits none.</summary>
    public void BonusAddCoinEffect(int coin) => HudMotions.RiseBonusCoin(bonusAddCoin, bonusDisplay.Node, coin);

    public void SetBonusShowNum(int num) => HudMotions.SetBonusCount(bonusDisplay, num);

    public void FirstRightAnswerListener() => ShowDictionaryEntry(animated: true);

    public void ShowDictionaryEntry(bool animated) => HudMotions.ShowDictionaryEntry(m_DictionaryBtnObj, ref originalDictPosition, animated);

    /// <param name="animated">Has no effect: the button goes at once.</param>
    public void HideDictionaryEntry(bool animated) => m_DictionaryBtnObj.Active = false;

    public void DictionaryBtnClick(Node go)
    {
        DataStatisticsManager.GetInstance().TouchDictionnayBtn();
        if (dailyBoss?.GetFindWordList() is { Count: > 0 } words)
        {
            UIManager.Instance.ShowUiWithAction<UIDictionary>(UIModuleEnum.UIGAME_DICTIONARY, ui => ui.QueryWord([.. words]));
        }
    }

    /// <summary>The win needs no effect of its own here: the win screen shows the boss's fall.</summary>
    public void ShowGameWinEffect(Action? callback) => callback?.Invoke();

    /// <summary>Records a cell as hinted, as the fight does.</summary>
    public void AddHintCellInfo(Cell cell) => dailyBoss?.AddHintCellInfo(cell);

    public bool ContainHintCell(CellPosData pos) => dailyBoss?.ContainHintCell(pos) == true;

    protected override void OnEnable()
    {
        EventManager.UpdatePropsCountEvent += UpdateProps;
        EventManager.FirstRightAnswerEvent += FirstRightAnswerListener;
        EventManager.LockGameScreenEvent = LockScreen;
    }

    protected override void OnDisable()
    {
        EventManager.UpdatePropsCountEvent -= UpdateProps;
        EventManager.FirstRightAnswerEvent -= FirstRightAnswerListener;
        EventManager.LockGameScreenEvent = null;
    }

    protected override void OnDestroy()
    {
        _effect.State?.Complete -= OnEffectAnimationComplete;
        addMoveAnimPlayer.State?.Complete -= OnAddMovesAnimComplete;
        DailyBossManager.UnloadLastLevel();
    }

    private static void OnPauseBtnClick(Node go) => DailyBossManager.ShowPausePanel();

    private void OnBonusBtnClick(Node go)
    {
        if (dailyBoss is { } fight)
        {
            UIManager.Instance.ShowUI<UIShowBonus>(UIModuleEnum.UISHOWBONUS).SetData(fight.foundBonusWords);
        }
    }

    private void OnBossClicked(Node go) => HelpGuideManager.ShowDailyBossHelp((int)BossKind, null);

    private void InitBoss()
    {
        bossAnimator?.Node.DestroyNow();
        var kind = BossKind;
        var figure = ResourceManager.LoadGameObject(
            Common.GetDailyBossResPath(kind), bossInfoRect.Find("BossParent"), Vector2.Zero, new(BossScale), isLocal: true);
        bossAnimator = figure.Require<DailyBossAnimationPlayer>();
        figure.LocalPosition = bossAnimator.BornPosition;
        bossAnimator.SetBossType(kind);
        figure.Active = true;
        bossAnimator.BossIdle();
        InitBossHp(0);
    }

    private void OnEffectAnimationComplete(TrackEntry entry)
    {
        _effect.SetActive(false);
        isBeginAnim = false;
    }

    private void OnAddMovesAnimComplete(TrackEntry entry) => addMoveAnimPlayer.SetActive(false);
}
