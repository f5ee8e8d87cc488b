namespace Glyphvale;

/// <summary>
/// A screen that offers a reward for a video. The panel grows in, shrinks away when the player answers, and only then is
/// the video shown. Each show of a video is answered once: the outcomes that its place reports later are not this offer's.
/// </summary>
public abstract class VideoOfferUI : BaseUI
{
    private const float PanelSeconds = 0.3f;

    private VideoShow? currentShow;
    private bool isLeaving;

    protected Button claimBtn { get; set; } = null!;

    protected Button closeBtn { get; set; } = null!;

    /// <summary>Where the video is shown; null when the offer has nothing to pay.</summary>
    protected abstract AdUnitType? Placement { get; }

    public override void Init(string assetName)
    {
        base.Init(assetName);
        claimBtn.Clicked += Claim;
        closeBtn.Clicked += Decline;
    }

    public override void Show()
    {
        isLeaving = false;
        mainObj.KillTweens();
        mainObj.Scale = Vector2.Zero;
        base.Show();
        mainObj.TweenScale(1, PanelSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>At once, without the panel's way out; a way out that had begun ends here too.</summary>
    public override void RespondToEscape()
    {
        mainObj.KillTweens();
        isLeaving = true;
        Hide();
        OnLeftByBackKey();
    }

    /// <summary>The player closed the offer.</summary>
    protected virtual void OnDeclined()
    {
    }

    protected virtual void OnLeftByBackKey()
    {
    }

    /// <summary>The video has earned its reward, and still shows: the place to count the watch and credit the reward.</summary>
    protected abstract void OnRewarded();

    /// <summary>The rewarded video has closed: the place to show the reward.</summary>
    protected abstract void PresentReward();

    /// <summary>The video was not ready, failed to show or was left before its reward.</summary>
    protected virtual void OnNotRewarded()
    {
    }

    /// <summary>Credits coins, saved at once and without telling the counters, which count them in as they land.</summary>
    protected static void CreditCoins(int coins) =>
        DataManager.SetPropsAward((int)PropsEnum.COIN, coins, from: "", broadcast: false);

    /// <summary>Flies credited coins home on the award overlay.</summary>
    /// <param name="then">Runs when the coins have landed.</param>
    protected static void FlyCoins(int coins, Action? then) =>
        UIManager.Instance.ShowUiWithAction<UIAddItems>(UIModuleEnum.UIADD_ITEMS, overlay => overlay.SetData(
            [new ItemInfoWithType((int)PropsEnum.COIN, coins, PropsTypeEnum.MONEY, Source: "")], then));

    private void Decline() => Leave(OnDeclined);

    private void Claim() => Leave(() =>
    {
        if (Placement is { } placement)
        {
            currentShow = new VideoShow(this);
            GoogleMobileAdsManager1.Instance.ShowRewardedAd(placement, currentShow.Hear);
        }
    });

    /// <summary>A second tap while the panel shrinks changes nothing.</summary>
    private void Leave(Action then)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        mainObj.KillTweens();
        mainObj.TweenScale(0, PanelSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            Hide();
            then();
        });
    }

    /// <summary>
    /// One show of the video. Its first outcome that settles it counts, and nothing after it: a reward, or a failure. A
    /// reward is shown when the video closes, so that it is not hidden behind the video.
    /// </summary>
    private sealed class VideoShow(VideoOfferUI offer)
    {
        private bool isRewarded;
        private bool isSettled;

        public void Hear(AdHandleRewardedType outcome)
        {
            if (isSettled || offer.currentShow != this)
            {
                return;
            }

            if (isRewarded)
            {
                if (outcome is AdHandleRewardedType.AdClosed or AdHandleRewardedType.AdFailedToClose)
                {
                    isSettled = true;
                    offer.PresentReward();
                }
            }
            else if (outcome == AdHandleRewardedType.EarnedReward)
            {
                isRewarded = true;
                offer.OnRewarded();
            }
            else if (outcome is AdHandleRewardedType.NotReady or AdHandleRewardedType.AdFailedToShow
                     or AdHandleRewardedType.AdFailedToClose)
            {
                isSettled = true;
                offer.OnNotRewarded();
            }
        }
    }
}
