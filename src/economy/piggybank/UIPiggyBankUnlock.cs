namespace Glyphvale;

/// <summary>Presents the piggy bank that a win has just opened, then drops it into its place on the win screen.</summary>
public sealed partial class UIPiggyBankUnlock : BaseUI
{
    private const float FlightSeconds = 0.3f;
    private const float ShrinkSeconds = 0.3f;
    private const float ArrivalScale = 0.5f;

    /// <summary>It lands a little low, so that it sits in the win screen's piggy rather than over it.</summary>
    private static readonly Vector2 LandingOffset = new(0, -0.3f);

    private SkeletonAnimationPlayer lightAnimator = null!;
    private SkeletonAnimationPlayer piggyAnimator = null!;
    private CoinCanvas coinCanvas = null!;
    private KitButton closeBtn = null!;

    /// <summary>What is shown only while the piggy is presented: the ribbon, the counter, the text and the button.</summary>
    private Node panel = null!;

    private Vector2 piggyOriginalPositon;
    private Vector2 piggyOriginalScale;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += Close;
        (piggyOriginalPositon, piggyOriginalScale) = (piggyAnimator.Node.Position, piggyAnimator.Node.Scale);
    }

    public override void Show()
    {
        base.Show();
        coinCanvas.SetAmount(PiggyBankManager.Instance.InitCoins);
        (piggyAnimator.Node.Position, piggyAnimator.Node.Scale) = (piggyOriginalPositon, piggyOriginalScale);
        lightAnimator.SetAnimation("guang01");
        lightAnimator.AddAnimation("guang02", loop: true);
        lightAnimator.Node.Active = true;
        piggyAnimator.SetAnimation("zhu01_born");
        piggyAnimator.AddAnimation(Piggy.PinkIdle, loop: true);
        panel.Active = true;
    }

    public override bool Closeable() => false;

    private void Close()
    {
        panel.Active = false;
        lightAnimator.SetAnimation("guang03");
        var piggy = piggyAnimator.Node;
        Tween.Sequence()
            .Append(piggy.TweenPosition(UIGameWin.PiggyPosition + LandingOffset, FlightSeconds).SetEase(Ease.InFlash))
            .Append(piggy.TweenScale(ArrivalScale, ShrinkSeconds).SetEase(Ease.InSine))
            .SetTarget(piggy)
            .OnComplete(() =>
            {
                UIManager.Instance.DestroyUI(UIModuleEnum.UIPIGGYBANK_UNLOCK, immediate: true);
                EventManager.NotifyPiggyBankLockStateChanged(true);
            });
    }
}
