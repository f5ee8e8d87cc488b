/*
 * Runs the wheel screen from opening to closing. Init wires up the first spin view, and Show
 * resets whatever the last visit left before it plays the entrance. A view serves one spin: its
 * result leads to OnSpinResult, which unhooks it and puts a fresh view in its place. While the two
 * slide past each other, isTweening makes Closeable refuse.
 */
namespace Glyphvale;

/// <summary>
/// The lucky wheel over the home screen, with the login streak and its two gifts. After each spin a fresh wheel slides in
/// and the spent one slides out; a spin bought from the store closes the screen instead.
/// </summary>
public sealed partial class UIDailySign : BaseUI
{
    private const float OffScreen = 1500;
    private const float AppearDelaySeconds = 0.35f;
    private const float MaskFadeSeconds = 0.3f;
    private const float WheelRiseAt = 0.3f;
    private const float WheelRiseSeconds = 0.5f;
    private const float SwapSeconds = 0.8f;
    private const float NewWheelAt = 1.2f;

    private SceneAnimation[] sceneAnimations = [];
    private DailySignSpinView spinView = null!;
    private KitButton closeBtn = null!;
    private DailySignRule rule = null!;
    private Sequence? appearAnimation;
    /// <summary>
    /// The dim's laid-out alpha, kept because Show sets it to 0 and the entrance fades back to this
    /// value.
    /// </summary>
    private float maskInitAlpha;
    /// <summary>
    /// The spent wheel while it slides out, otherwise null.
    /// </summary>
    private DailySignSpinView? oldSpinView;
    private Vector2 originalSpinViewPosition;
    private bool isTweening;

    /// <summary>The wheel in front; a new one after each spin.</summary>
    public DailySignSpinView SpinView => spinView;

    /// <summary>What slides in from below.</summary>
    private Node WheelPanel => spinView.Node.Parent!;

    private static UIMainUI? Home =>
        UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIMAINUI) ? UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI) : null;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        maskInitAlpha = maskImg!.Alpha;
        originalSpinViewPosition = spinView.Node.AnchoredPosition;
        HookUp(spinView);
        closeBtn.Clicked += () => UIManager.Instance.HideUI(UIModuleEnum.UIDAILYSIGN);
        InitLoginGifts();
    }

    public override void Show()
    {
        // An entrance still running would go on moving the mask and panel that are reset below.
        appearAnimation?.Kill();
        if (oldSpinView is { } old)
        {
            // A swap that was cut short by closing the screen.
            old.Node.DestroyNow();
            oldSpinView = null;
            spinView.Node.KillTweens();
            spinView.Node.AnchoredPosition = originalSpinViewPosition;
        }

        // Reset here because a killed swap does not reach the completion that clears it.
        isTweening = false;
        spinView.Refresh();
        RefreshLoginGifts();
        maskImg!.Alpha = 0;
        WheelPanel.AnchoredPosition = new Vector2(0, -OffScreen);
        base.Show();
        DailySignManager.Instance.SpinOnOpenWheel = TakeBoughtSpin;
        PlayAppearAnimation();
        Home?.DoExitAnim();
    }

    public override void Hide()
    {
        base.Hide();
        // Takes back only this screen's own handler; one set by something else stays.
        if (DailySignManager.Instance.SpinOnOpenWheel == TakeBoughtSpin)
        {
            DailySignManager.Instance.SpinOnOpenWheel = null;
        }

        Home?.DoEnterAnim();
    }

    public override bool Closeable() => !isTweening && spinView.CanClose();

    /// <summary>
    /// Closes the topmost layer first: the rules, then a login reward, and the screen itself only
    /// when CloseLoginReward returns false.
    /// </summary>
    public override void RespondToEscape()
    {
        if (rule.Node.Active)
        {
            rule.CloseSelf();
        }
        else if (!CloseLoginReward())
        {
            Hide();
        }
    }

    public override void DestroySelf(bool immediate)
    {
        // Only the current view is left to dispose; spent ones were disposed when their result
        // came in.
        spinView.Dispose();
        base.DestroySelf(immediate);
    }

    private void PlayAppearAnimation()
    {
        var appear = Tween.Sequence();
        appear.Insert(0, maskImg!.TweenAlpha(maskInitAlpha, MaskFadeSeconds).SetEase(Ease.Linear));
        foreach (var part in sceneAnimations)
        {
            appear.Insert(0, part.DoEnterAnimation(force: true));
        }

        appear.Insert(WheelRiseAt, WheelPanel.TweenAnchoredPosition(Vector2.Zero, WheelRiseSeconds).SetEase(Ease.OutCubic));
        // Shifts the whole entrance: the wheel starts to rise at 0.35 + 0.3 = 0.65 seconds and is
        // in place at 1.15.
        appear.SetDelay(AppearDelaySeconds);
        appearAnimation = appear;
    }

    /// <summary>A spin bought from the store turns this wheel when it is waiting for one.</summary>
    private bool TakeBoughtSpin() => spinView.lotteryState == DailySignSpinView.LotteryBtnState.CanLottery
        && spinView.CurrentConsumeItem.Type == ConsumeType.Money && spinView.Spin();

    /// <summary>
    /// Each new view has to pass through here once, or its help button and result go unheard.
    /// </summary>
    private void HookUp(DailySignSpinView view)
    {
        view.Init();
        view.OnHelp += OnHelp;
        view.OnSpinResult += OnSpinResult;
    }

    private void OnHelp(DailySignSpinView view)
    {
        DataStatisticsManager.GetInstance().TouchHelpBtn();
        rule.Node.Active = true;
    }

    private void OnSpinResult(DailySignSpinView view)
    {
        view.OnHelp -= OnHelp;
        view.OnSpinResult -= OnSpinResult;
        view.Dispose();
        // WheelPanel is still reached through the spent view here, so that node may be destroyed
        // only after this.
        spinView = DailySignSpinView.Template.Instantiate<DailySignSpinView>(WheelPanel);
        HookUp(spinView);
        // After a bought spin there is no swap: the fresh wheel is put in place at once for the
        // next Show, which also refreshes it.
        if (view.CurrentConsumeItem.Type == ConsumeType.Money)
        {
            view.Node.DestroyNow();
            spinView.Node.AnchoredPosition = originalSpinViewPosition;
            Hide();
            return;
        }

        isTweening = true;
        oldSpinView = view;
        spinView.Node.AnchoredPosition = originalSpinViewPosition + new Vector2(OffScreen, 0);
        spinView.Refresh();
        var swap = Tween.Sequence();
        swap.Insert(0, view.Node.TweenAnchoredPosition(new Vector2(-OffScreen, 0), SwapSeconds).SetEase(Ease.InBack)
            .OnComplete(() => DropOldView(view)));
        // The old wheel is gone at 0.8 seconds; the new one sets off at 1.2 and arrives at 2.0.
        swap.Insert(NewWheelAt, spinView.Node.TweenAnchoredPosition(originalSpinViewPosition, SwapSeconds).SetEase(Ease.OutBack));
        // Targets the new wheel's node because that is where Show calls KillTweens to stop an
        // interrupted swap.
        swap.SetTarget(spinView.Node).OnComplete(() => isTweening = false);
    }

    private void DropOldView(DailySignSpinView view)
    {
        // Clears the field only while it still names this view, so a later swap's entry is kept.
        if (oldSpinView == view)
        {
            oldSpinView = null;
        }

        view.Node.Destroy();
    }
}
