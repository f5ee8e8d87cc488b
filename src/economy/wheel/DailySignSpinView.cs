/*
 * Takes a spin of the lucky wheel from its price to its prize. Refresh works out the cost from the
 * spins left, then sets the prizes, the button and the state from it. A click pays with coins, a
 * video or a store purchase, or nothing, and StartLotteryReward draws the prize and turns the disc
 * to it. The state goes from CanLottery through DoingLottery to StopLottery, and only another
 * Refresh makes the wheel ready again. Init and Dispose must be paired, since the manager's
 * countdown event holds on to the view.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>
/// The wheel itself: eight prizes on a disc, the button that spins it and what the next spin costs. A spin credits its prize
/// and saves before the disc starts to turn, and the disc always stops on that prize.
/// </summary>
public sealed partial class DailySignSpinView : Component
{
    public const float SpinSeconds = 5.23f;

    /// <summary>The disc turns at least this far, five whole turns, before it reaches the prize.</summary>
    public const float WholeTurns = 1800;

    /// <summary>How far from a sector's centre line the disc may stop: [-18, 18) degrees.</summary>
    public const int Wobble = 18;

    private const float PrizeShownSeconds = 1;
    private const string Atlas = "Atlas_Sign";

    private Image baseImage = null!;
    private Image panOutImage = null!;
    private Image panInnerImage = null!;
    private Image luckWarnning = null!;
    private Localization freeSpinText = null!;
    private Node spinLabelText = null!;
    private Text costTxt = null!;
    private Node coinIcon = null!;
    /// <summary>
    /// Both colour arrays share an index: 0 for a free spin, 1 for the greyed button when the day's
    /// spins are used up.
    /// </summary>
    private Color[] spinTextColors = [];
    private Color[] spinTextOutlineColors = [];
    private Button spinBtn = null!;
    private KitButton helpBtn = null!;
    private Node countdownObj = null!;
    private Text timeoutTxt = null!;
    private Node restTimesObj = null!;
    private Localization restTimes = null!;
    /// <summary>
    /// The index is the sector, and also the place of the prize in the list that the draw uses, so
    /// the disc stops on the widget that shows the drawn prize.
    /// </summary>
    private UIAwardProps[] awardPropsComs = [];
    private SimpleSkeletonAnimationPlayer holidayLampAnim = null!;
    private Node descriptionGroup = null!;
    private Localization descriptionText = null!;
    private Node videoIcon = null!;
    private Node claimTxt = null!;
    /// <summary>
    /// The rows on show for a spin that is not a video. StartLotteryReward draws from this same
    /// list, so what the player sees is what can be won.
    /// </summary>
    private List<DailySignItemData> currentItems = [];

    public enum LotteryBtnState
    {
        None = 0,
        CanLottery = 1,
        DoingLottery = 2,
        StopLottery = 3,
        FinishLottery = 4,
    }

    public LotteryBtnState lotteryState { get; private set; }

    /// <summary>What the next spin costs.</summary>
    public ConsumeItemWithTag<string, int> CurrentConsumeItem { get; private set; } = new(ConsumeType.Free, DailySignManager.FreeTag, 0);

    /// <summary>The disc, which turns.</summary>
    public Node Disc => panInnerImage.Node;

    private static DailySignManager Manager => DailySignManager.Instance;

    private static int SpinsLeft => GameData.Current.PlayerData.lotteryNumber;

    public event Action<DailySignSpinView>? OnHelp;

    /// <summary>Raised when the prize of a spin has been shown and put away.</summary>
    public event Action<DailySignSpinView>? OnSpinResult;

    public void Init()
    {
        spinBtn.Clicked += OnSpinClicked;
        helpBtn.Clicked += OnHelpClicked;
        Manager.OnCountDown += ShowCountDown;
    }

    public void Dispose()
    {
        spinBtn.Clicked -= OnSpinClicked;
        helpBtn.Clicked -= OnHelpClicked;
        Manager.OnCountDown -= ShowCountDown;
    }

    /// <summary>
    /// The order matters: UpdateAwards sets the cost that RefreshControlBtnState reads, and the
    /// countdown comes last so that it replaces the free spin's zeros once a spin of the day has
    /// been used.
    /// </summary>
    public void Refresh()
    {
        UpdateAwards();
        RefreshControlBtnState();
        ShowCountDown(Manager.RefreshCountDown);
    }

    /// <summary>Starts a spin that has been paid for already: one bought from the store.</summary>
    /// <returns>False when the wheel has no prize to draw.</returns>
    public bool Spin() => StartLotteryReward();

    /// <summary>
    /// False from the start of a spin until the Refresh after its prize, so the states DoingLottery
    /// and StopLottery both keep the wheel open.
    /// </summary>
    public bool CanClose() => lotteryState is LotteryBtnState.None or LotteryBtnState.CanLottery or LotteryBtnState.FinishLottery;

    private void UpdateAwards()
    {
        CurrentConsumeItem = Manager.GetConsumeItemByTimes(SpinsLeft);
        if (CurrentConsumeItem.Type == ConsumeType.Video)
        {
            // Video prizes do not go into currentItems, which keeps its former rows; a video spin
            // draws from GetVideoPrizes instead.
            ShowPrizes([.. DailySignManager.GetVideoPrizes().Select(static prize => (prize.x, prize.y))]);
            return;
        }

        currentItems = DailySignManager.GetPrizes(CurrentConsumeItem.Tag);
        ShowPrizes([.. currentItems.Select(static row => (row.RewardId, row.RewardCount))]);
    }

    /// <summary>A sector without a prize shows none: it cannot be drawn.</summary>
    private void ShowPrizes(List<(int Id, int Count)> prizes)
    {
        foreach (var (sector, widget) in awardPropsComs.Index())
        {
            widget.Node.Active = sector < prizes.Count;
            if (widget.Node.Active)
            {
                widget.SetData(prizes[sector].Id, prizes[sector].Count, DailySignManager.AwardSource);
            }
        }
    }

    private void RefreshControlBtnState()
    {
        countdownObj.Active = !Manager.CanFreeSpin();
        restTimesObj.Active = false;
        restTimes.SetKey("DailySign_wheel_restdays");
        restTimes.Node.Require<Text>().Value = string.Format(
            CultureInfo.InvariantCulture, LanguageManager.GetValue("DailySign_wheel_restdays"), SpinsLeft);
        (videoIcon.Active, claimTxt.Active, coinIcon.Active) = (false, false, false);
        // This comes before the cost is looked at, so with no spins left even a video spin is not
        // offered. FinishLottery makes OnSpinClicked ignore clicks but lets the wheel close.
        if (!Manager.CanSpin())
        {
            ShowFreeSpinText("DailySign_wheel_finished", colour: 1);
            (spinLabelText.Active, costTxt.Node.Active) = (false, false);
            SetSpinButton(interactable: false);
            SetTheme(paid: false);
            lotteryState = LotteryBtnState.FinishLottery;
            return;
        }

        CheckState(CurrentConsumeItem);
        lotteryState = LotteryBtnState.CanLottery;
    }

    private void CheckState(ConsumeItemWithTag<string, int> cost)
    {
        SetSpinButton(interactable: true);
        switch (cost.Type)
        {
            case ConsumeType.Video:
                (videoIcon.Active, claimTxt.Active) = (true, true);
                (freeSpinText.Node.Active, spinLabelText.Active, costTxt.Node.Active) = (false, false, false);
                SetTheme(paid: false);
                break;
            case ConsumeType.Money or ConsumeType.Coin:
                freeSpinText.Node.Active = false;
                (spinLabelText.Active, costTxt.Node.Active) = (true, true);
                coinIcon.Active = cost.Type == ConsumeType.Coin;
                // For coins the value is the price itself. For money it is the index of a store
                // product, whose own price is shown, or nothing when the product is not found.
                costTxt.Value = cost.Type == ConsumeType.Coin
                    ? cost.Value.ToString(CultureInfo.InvariantCulture)
                    : PurchaserManager.GetProductInfoByIndexId(cost.Value) is { } product ? FormatUtil.FormatSku(product) : "";
                SetTheme(paid: true);
                break;
            default:
                ShowFreeSpinText("DailySign_wheel_free_spin", colour: 0);
                (spinLabelText.Active, costTxt.Node.Active) = (false, false);
                timeoutTxt.Value = "00:00:00";
                SetTheme(paid: false);
                break;
        }
    }

    private void ShowFreeSpinText(string key, int colour)
    {
        freeSpinText.Node.Active = true;
        freeSpinText.SetKey(key);
        freeSpinText.SetTextColor(spinTextColors[colour]);
        freeSpinText.SetOutlineColor(spinTextOutlineColors[colour]);
    }

    private void SetSpinButton(bool interactable)
    {
        spinBtn.Interactable = interactable;
        spinBtn.Image!.Sprite = ResourceManager.LoadSprite("Atlas_Common", interactable ? "btn_green" : "btn_gray");
    }

    private void SetTheme(bool paid)
    {
        var suffix = paid ? "_paid" : "";
        SetSprite(baseImage, "daily_base" + suffix);
        SetSprite(panOutImage, "daily_wheelout" + suffix);
        panOutImage.Node.At(0, paid ? 7 : 0);
        SetSprite(panInnerImage, "daily_wheelin" + suffix);
        descriptionGroup.Active = paid;
        if (paid)
        {
            descriptionText.SetKey("DailySign_spin_free2");
        }

        static void SetSprite(Image image, string name)
        {
            // The plain and the paid pictures may differ in size, so the size is taken anew with
            // each sprite.
            image.Sprite = ResourceManager.LoadSprite(Atlas, name);
            image.SetNaturalSize();
        }
    }

    private void ShowCountDown(float secondsLeft)
    {
        // Runs on every tick of the manager. The cast drops the fraction, so 59.9 seconds shows as
        // 59. While no spin of the day has been used the text is left alone, as its tag is hidden.
        if (!Manager.CanFreeSpin())
        {
            timeoutTxt.Value = TimeUtils.GetCountDownTimeFormat(Math.Max(0, (int)secondsLeft), TimeFormat.AUTO);
        }
    }

    private void OnHelpClicked() => OnHelp?.Invoke(this);

    private void OnSpinClicked()
    {
        if (lotteryState != LotteryBtnState.CanLottery)
        {
            return;
        }

        // The number of this spin in the day, from 1: with a limit of 5, five left gives 1 and two
        // left gives 4. A video spin takes none of the day's spins, so the number stays the same
        // after it.
        var ordinal = Manager.TopLimit + 1 - SpinsLeft;
        DataStatisticsManager.GetInstance().SetLotteryTimes(ordinal);
        var cost = CurrentConsumeItem;
        // Free and coin spins start at once. A video or a purchase is only begun here, and its
        // spin starts when the answer comes back.
        switch (cost.Type)
        {
            case ConsumeType.Video:
                GoogleMobileAdsManager1.Instance.ShowRewardedAd(AdUnitType.Turntable, OnVideoEnded);
                break;
            case ConsumeType.Money:
                // The store's delivery comes back through the wheel screen, which calls Spin.
                if (PurchaserManager.GetProductInfoByIndexId(cost.Value) is { } product)
                {
                    PurchaserManager.BuyConsumable(product.ProductId);
                }

                break;
            case ConsumeType.Coin:
                // The spin starts only if the coins could be taken; otherwise the click changes
                // nothing on the wheel.
                if (DataManager.CostCoin(cost.Value, buy: true))
                {
                    TellMe.OnPurchase("转盘_" + ordinal, 1, cost.Value, new Dictionary<string, object> { ["lotteries"] = ordinal });
                    _ = StartLotteryReward();
                }

                break;
            default:
                _ = StartLotteryReward();
                break;
        }
    }

    private void OnVideoEnded(AdHandleRewardedType result)
    {
        // The answer comes later, when the wheel may be gone or already turning. A repeated reward
        // finds DoingLottery and starts no second spin.
        if (result == AdHandleRewardedType.EarnedReward && Node.Exists() && lotteryState == LotteryBtnState.CanLottery)
        {
            _ = StartLotteryReward();
        }
    }

    /// <summary>Draws, pays, credits and saves at once; only then does the disc turn, so a closed game loses nothing.</summary>
    private bool StartLotteryReward()
    {
        var isVideo = CurrentConsumeItem.Type == ConsumeType.Video;
        int index;
        var prize = isVideo ? DailySignManager.RandomVideoReward(out index) : DailySignManager.RandomRewardData(currentItems, out index);
        // Leaves before anything is counted, credited or locked, so the state stays as it was.
        if (prize is null)
        {
            return false;
        }

        // A video spin counts against the day's videos, and any other against the day's spins,
        // which is what moves the next cost along.
        if (isVideo)
        {
            IncentiveVideoCfg.AddWartchTimes(IncentiveVideoCfg.TurntableWatchTimesKey);
        }
        else
        {
            Manager.Spin();
        }

        SoundManager.Instance.PlaySound("Sound/sound_rolling");
        DailySignManager.Credit(prize);
        PromtManager.Instance.LockScreen(true);
        holidayLampAnim.SetAnimation("animation1", loop: true);

        var target = index * DailySignManager.SectorDegrees;
        // Sector 2 has its target at 90 degrees. From a disc at 100 the turn is -10, made 350 so
        // that the disc never runs backwards; with five whole turns it ends at 2250, which is 90
        // again. The wobble of at most 18 stays within the half sector of 22.5, so the pointer
        // still rests on the prize.
        var turn = target - Disc.Rotation;
        if (turn < 0)
        {
            turn += 360;
        }

        Disc.TweenRotationBy(turn + WholeTurns + Chance.Range(-Wobble, Wobble), SpinSeconds).SetEase(Ease.OutQuad)
            .OnComplete(() => ShowPrize(prize, target));
        // The tween above is only set up and moves in later frames, so this one save holds both
        // the used spin and the prize before the disc turns.
        GameData.Current.Save();
        lotteryState = LotteryBtnState.DoingLottery;
        return true;
    }

    private void ShowPrize(ItemInfo prize, float target)
    {
        holidayLampAnim.SetAnimation("animation2", loop: true);
        // The highlight is a child of the disc and turns with it, so it takes the sector's own
        // angle on the disc: -90 for sector 2. It thus covers the prize whatever the wobble was.
        luckWarnning.Node.Rotation = -target;
        luckWarnning.Node.Active = true;
        luckWarnning.Node.Require<Animator>().Play(HighlightClip);
        Tween.After(PrizeShownSeconds, () => PutPrizeAway(prize)).SetTarget(Node);
    }

    private void PutPrizeAway(ItemInfo prize)
    {
        holidayLampAnim.SetAnimation("animation0", loop: false);
        luckWarnning.Node.Require<Animator>().Stop();
        luckWarnning.Node.Active = false;
        // Releases the lock that StartLotteryReward took, before the award screen opens and needs
        // the player's tap.
        PromtManager.Instance.LockScreen(false);
        lotteryState = LotteryBtnState.StopLottery;
        // OnSpinResult waits for the award screen's callback, so a listener that refreshes the
        // wheel does not change it while the prize is still on show.
        UIManager.Instance.ShowUiWithAction<UIShowAward>(
            UIModuleEnum.UISHOWAWARD, screen => screen.SetData([prize], () => OnSpinResult?.Invoke(this)));
    }
}
