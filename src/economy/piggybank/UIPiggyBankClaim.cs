/*
 * Plays the break of a bought piggy bank and sends its coins off. SetData starts the animation
 * and, 0.8 seconds on, the flight; the end of the animation destroys the screen. The purse was
 * credited before, so this only shows the amount.
 */
namespace Glyphvale;

/// <summary>The bought piggy bank breaks open, and its coins, already in the purse, fly home.</summary>
public sealed partial class UIPiggyBankClaim : BaseUI
{
    private const string BreakAnimation = "disappear1";
    private const string FullBreakAnimation = "disappear2";

    /// <summary>The coins fly once the piggy has cracked, while its pieces still fall.</summary>
    private const float FlightDelay = 0.8f;

    private SkeletonAnimationPlayer animationPlayer = null!;
    private Node coinBorn = null!;
    private int coinAmount;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        animationPlayer.OnAnimComplete += OnAnimationComplete;
    }

    public void SetData(int coins, bool isFull)
    {
        coinAmount = coins;
        animationPlayer.SetAnimation(isFull ? FullBreakAnimation : BreakAnimation);
        Tween.After(FlightDelay, FlyCoinsHome).SetRealTime().SetTarget(this);
    }

    /// <summary>
    /// The screen ends by itself through OnAnimationComplete.
    /// </summary>
    public override bool Closeable() => false;

    private void FlyCoinsHome() => UIManager.Instance.ShowUiWithAction<UIAddItems>(UIModuleEnum.UIADD_ITEMS, screen =>
    {
        // The purchase emptied the bank without raising this event; it is raised here, so the home
        // page's piggy goes only as the coins fly.
        EventManager.NotifyPiggyBankAmountChanged();
        var coins = (int)PropsEnum.COIN;
        var type = TableManager.TableItem.GetElement(coins)!.ItemType;
        screen.SetData([new ItemInfoWithType(coins, coinAmount, type, Source: "")], callback: null, coinBorn.Position);
    });

    private void OnAnimationComplete(TrackEntry entry)
    {
        // Only the two breaks end the screen; any other animation may complete without closing it.
        if (entry.Name is BreakAnimation or FullBreakAnimation)
        {
            UIManager.Instance.DestroyUI(UIModuleEnum.UIPIGGYBANK_CLAIM);
        }
    }
}
