/*
 * Keeps the home page's piggy in step with the saved bank. CheckState and the lock event judge
 * afresh whether the entry shows, while the amount event hides it at zero coins and otherwise
 * refreshes it. Both paths draw through ShowPiggy, and a click opens the bank's screen.
 */
using static System.FormattableString;

namespace Glyphvale;

/// <summary>The piggy bank on the home page, with its coins. It shows while the bank is open and holds any.</summary>
public sealed partial class EventPiggyBank : EventEntry
{
    private const string PinkIcon = "zhu01_icon";
    private const string GoldIcon = "zhu02_icon";

    private SkeletonAnimationPlayer piggyAnimator = null!;
    /// <summary>The coins against the most the bank holds.</summary>
    private Text coinCanvas = null!;
    /// <summary>
    /// Null until the first ShowPiggy, so that the first comparison differs from true and false
    /// alike and an animation starts.
    /// </summary>
    private bool? isFull;

    private static PiggyBankSaveData Bank => GameData.Current.UserData.piggyBankData;

    public override void Init()
    {
        base.Init();
        EventManager.PiggyBankLockStateChanged += OnLockStateChanged;
        EventManager.PiggyBankAmountChanged += OnAmountChanged;
    }

    public override void Dispose()
    {
        base.Dispose();
        EventManager.PiggyBankLockStateChanged -= OnLockStateChanged;
        EventManager.PiggyBankAmountChanged -= OnAmountChanged;
    }

    public override void CheckState()
    {
        Node.Active = Bank.IsUnlocked && Bank.Coins > 0;
        if (Node.Active)
        {
            ShowPiggy();
        }
    }

    protected override void OnEntryClicked(Node clicked) => UIManager.Instance.ShowUI(UIModuleEnum.UIPIGGYBANK);

    private void OnLockStateChanged(bool unlocked) => CheckState();

    private void OnAmountChanged()
    {
        // A broken bank holds 0 coins; the entry goes without redrawing a "0/1000".
        if (Bank.Coins <= 0)
        {
            Node.Active = false;
            return;
        }

        ShowPiggy();
        Node.Active = true;
    }

    private void ShowPiggy()
    {
        coinCanvas.Value = Invariant($"{Bank.Coins}/{PiggyBankManager.Instance.MaxCoins}");
        var full = Bank.IsMaxCoinsReached();
        // Changes the animation only when the bank turns full or stops being so; otherwise each
        // added coin would start the loop over.
        if (full != isFull)
        {
            isFull = full;
            piggyAnimator.SetAnimation(full ? GoldIcon : PinkIcon, loop: true);
        }
    }
}
