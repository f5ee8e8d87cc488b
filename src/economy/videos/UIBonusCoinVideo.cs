namespace Glyphvale;

/// <summary>
/// Coins for a video, offered by the home screen's video icon and by the shop as the player leaves it. A home reward
/// leads on to the repeat offer while the day's home videos last; a shop reward does not.
/// </summary>
public sealed partial class UIBonusCoinVideo : VideoOfferUI, IVideoOfferScreen
{
    public const string ShopEntry = "Shop";
    public const string MainPanelEntry = "MainPanel";

    private const string BornAnimation = "born";

    private Text coinTxt = null!;
    private SkeletonAnimationPlayer boxAnimation = null!;

    /// <summary>The place of the video that earned its reward, as the offer may be opened again before it closes.</summary>
    private string rewardedEntry = "";

    /// <summary>Which place opened the offer, <see cref="ShopEntry"/> or <see cref="MainPanelEntry"/>.</summary>
    public string enterType { get; private set; } = "";

    protected override AdUnitType? Placement => enterType switch
    {
        ShopEntry => AdUnitType.Shop,
        MainPanelEntry => AdUnitType.MainPanel,
        _ => null,
    };

    public void SetData(string entry)
    {
        enterType = entry;
        coinTxt.Value = enterType switch
        {
            ShopEntry => CoinText(IncentiveVideoCfg.shop_RewardCoin),
            MainPanelEntry => CoinText(IncentiveVideoCfg.mainPanel_RewardCoin),
            _ => "",
        };
    }

    public override void Show()
    {
        base.Show();
        boxAnimation.SetAnimation(BornAnimation);
    }

    internal static string CoinText(int coins) => FormattableString.Invariant($"X{coins}");

    /// <summary>A watched home video: counted, the home icon gone when it was the day's last, and credited.</summary>
    internal static void RewardHomeVideo()
    {
        IncentiveVideoCfg.AddWartchTimes(IncentiveVideoCfg.MainPanelWatchTimesKey);
        if (!IncentiveVideoCfg.MainPanelCanWatch())
        {
            EventDispatcher.TriggerEvent(GameEventType.OnIncentiveVideoCfgData);
        }

        CreditCoins(IncentiveVideoCfg.mainPanel_RewardCoin);
    }

    /// <summary>The coins of a home video fly home, and the repeat offer follows while home videos last.</summary>
    internal static void PresentHomeReward() => FlyCoins(IncentiveVideoCfg.mainPanel_RewardCoin, () =>
    {
        if (IncentiveVideoCfg.MainPanelCanWatch())
        {
            OpenRepeatOffer();
        }
    });

    internal static void OpenRepeatOffer() => UIManager.Instance.ShowUI(UIModuleEnum.UIBONUSCOINDIRTYVIDEO);

    protected override void OnRewarded()
    {
        rewardedEntry = enterType;
        if (enterType == ShopEntry)
        {
            IncentiveVideoCfg.AddWartchTimes(IncentiveVideoCfg.ShopWatchTimesKey);
            CreditCoins(IncentiveVideoCfg.shop_RewardCoin);
        }
        else if (enterType == MainPanelEntry)
        {
            RewardHomeVideo();
        }
    }

    protected override void PresentReward()
    {
        if (rewardedEntry == ShopEntry)
        {
            FlyCoins(IncentiveVideoCfg.shop_RewardCoin, then: null);
        }
        else if (rewardedEntry == MainPanelEntry)
        {
            PresentHomeReward();
        }
    }
}
