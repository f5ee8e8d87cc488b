/*
 * Plays the end of a won fight as a chain in which each step starts the next. Show parks the award
 * panel off the screen, then SetData fills it and BossDieAnim loads the figure. Once grown, the
 * figure plays its death, and its "finish" event brings the banner, whose callback drops the
 * panel. bossAnimator holds the figure only while it is dying, and the boss's kind and hit points
 * are kept for the banner, which comes later. Each way out goes through Leave.
 */
namespace Glyphvale;

/// <summary>
/// The won fight: the boss dies once more, slowed, the goal banner drops in and then the first award comes down.
/// The awards have been credited before this opens; it only shows them.
/// </summary>
public sealed partial class UIBossWin : BaseUI
{
    private const string FinishEvent = "finish";
    private const float FigureScale = 1.5f;
    private const float FigureGrowSeconds = 0.2f;
    private const float DyingTimeScale = 0.4f;
    private const float PanelDropSeconds = 0.2f;

    /// <summary>The award panel waits above the screen until the banner has gone.</summary>
    private static readonly Vector2 PanelAway = new(0, 2000);

    private Image bossIcon = null!;
    private KitButton closeBtnObj = null!;
    private KitButton claimBtnObj = null!;
    private UIAwardProps awardProps = null!;
    private GameWinAward gameWinAwardPanel = null!;
    private DailyBossAnimationPlayer? bossAnimator;
    private DailyBossType currentBossType;
    private int currentBossHp;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        gameWinAwardPanel.Init();
        claimBtnObj.Clicked += OnClaimBtnClick;
        closeBtnObj.Clicked += OnCloseBtnClick;
    }

    public override void Show()
    {
        mainObj.KillTweens();
        // This has to come before SetData: a boss without a figure goes to the banner at once, and
        // the panel must be away by then.
        mainObj.LocalPosition = PanelAway;
        base.Show();
    }

    /// <param name="bossHp">The boss's hit-point maximum, all of which the player took.</param>
    public void SetData(DailyBossType bossType, int bossHp, List<Tuple2<int>> awards)
    {
        (currentBossType, currentBossHp) = (bossType, bossHp);
        bossIcon.Sprite = Common.GetBossIcon((int)bossType);
        awardProps.SetActive(awards.Count > 0);
        // Only the first award is shown; with an empty list the widget stays hidden and awards[0]
        // is not read.
        if (awards.Count > 0)
        {
            awardProps.SetData(awards[0].field1, awards[0].field2, "");
        }

        // Keeps the banner out of sight while the boss is dying.
        gameWinAwardPanel.Node.Find("Banner")?.Active = false;
        BossDieAnim(bossType);
        LevelManager.LevelWin(isDailyBoss: true, (int)bossType);
    }

    public void SetData(int bossType, int bossHp, List<Tuple2<int>> awards) => SetData((DailyBossType)bossType, bossHp, awards);

    /// <summary>The figure dies again here, larger and slowed; a kind without a figure goes straight on to the banner.</summary>
    public void BossDieAnim(DailyBossType bossType)
    {
        // A figure left from an earlier call goes at once, so two never stand here together.
        bossAnimator?.Node.DestroyNow();
        bossAnimator = null;
        var path = Common.GetDailyBossResPath((int)bossType);
        if (path.Length == 0 || Node.Stage.Templates.Find(path) is null)
        {
            ShowWinBanner();
            return;
        }

        var figure = ResourceManager.LoadGameObject(path, Node, Vector2.Zero, Vector2.Zero, isLocal: true);
        bossAnimator = figure.Require<DailyBossAnimationPlayer>();
        figure.Active = true;
        figure.LocalPosition = bossAnimator.DiePosition;
        // The figure is loaded at scale zero and grows to 1.5, against 0.84 in the fight; its
        // death starts only when it is full size.
        figure.TweenScale(FigureScale, FigureGrowSeconds).OnComplete(PlayDieAnimation).SetTarget(this);
    }

    public void PlayDieAnimation()
    {
        if (bossAnimator is not { } figure)
        {
            return;
        }

        figure.SetTimeScale(DyingTimeScale);
        // Subscribed before BossDie, so that the finish event finds its listener. At a time scale
        // of 0.4, one second of animation takes 2.5.
        figure.OnAnimEvent += OnAnimationEvent;
        figure.BossDie();
    }

    public void OnAnimationEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name != FinishEvent)
        {
            return;
        }

        bossAnimator?.Node.Destroy();
        bossAnimator = null;
        ShowWinBanner();
    }

    public void OnShowWinAwardCallback()
    {
        SoundManager.Instance.PlaySound("Sound/sound_pass_1");
        mainObj.TweenLocalPosition(Vector2.Zero, PanelDropSeconds).SetTarget(this);
    }

    public override void RespondToEscape() => Leave();

    private void ShowWinBanner()
    {
        gameWinAwardPanel.SetBossData(currentBossType, currentBossHp);
        gameWinAwardPanel.Show(OnShowWinAwardCallback);
    }

    private void OnClaimBtnClick() => Leave();

    private void OnCloseBtnClick() => Leave();

    private void Leave()
    {
        // The screen is hidden, not destroyed, so Show has to park the panel again next time.
        UIManager.Instance.HideUI(UIModuleEnum.UIBOSSWIN);
        UIManager.Instance.TryDestroyUI(UIModuleEnum.UIBOSSGAMEVIEW, immediate: true);
        UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI);
        SoundManager.Instance.PlayMusic("Sound/sound_background_1");
    }
}
