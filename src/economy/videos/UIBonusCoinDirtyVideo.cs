namespace Glyphvale;

/// <summary>Another home video for coins, offered after a home reward has landed while the day's home videos last.</summary>
public sealed partial class UIBonusCoinDirtyVideo : VideoOfferUI
{
    private const string BornAnimation = "born";

    private Text coinTxt = null!;
    private SkeletonAnimationPlayer boxAnimation = null!;

    protected override AdUnitType? Placement => AdUnitType.MainPanel;

    public override void Show()
    {
        coinTxt.Value = UIBonusCoinVideo.CoinText(IncentiveVideoCfg.mainPanel_RewardCoin);
        base.Show();
        boxAnimation.SetAnimation(BornAnimation);
    }

    protected override void OnRewarded() => UIBonusCoinVideo.RewardHomeVideo();

    protected override void PresentReward() => UIBonusCoinVideo.PresentHomeReward();
}
