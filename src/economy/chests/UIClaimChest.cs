/*
 * Runs the opening as a chain of taps, chest animations and tweens, guarded by currentMode.
 * SetData resets the screen and starts the landing; the first tap, by hand or by timer, turns Open
 * into Claim, and each hit then brings out one prize, at the animation's attack event or at the
 * next tap if that comes sooner. After the last prize the claim button appears; its click sets
 * Complete, and the end of the disappearing animation hides the screen and reports the claim as
 * complete. Handlers are attached in Init, so SetData can serve one chest after another.
 */
namespace Glyphvale;

/// <summary>Opens a chest. The first tap credits all that it holds; the rest is show, which further taps hurry along.</summary>
public sealed partial class UIClaimChest : BaseUI
{
    private const string Born = "born";
    private const string FirstHit = "hit01";
    private const string LaterHit = "hit02";
    private const string Disappear = "disappear";
    private const float AutoTapSeconds = 1;
    /// <summary>
    /// Longer than the 0.8 seconds in which a prize rises, hovers and settles (0.3 + 0.3 + 0.2).
    /// </summary>
    private const float RevealSeconds = 1.3f;
    private const float RiseSeconds = 0.3f;
    private const float HoverSeconds = 0.3f;
    private const float SettleSeconds = 0.2f;
    private const float BurstAt = 0.15f;
    private const float PrizeSparkleAt = 0.65f;
    private const float HoverScale = 2;

    private readonly List<UIAwardProps> awardItems = [];

    private Localization titleText = null!;
    private Node midPoint = null!;
    private ParticleSystem particles = null!;

    /// <summary>The rays and the confetti around the open chest.</summary>
    private Node celebration = null!;

    private SkeletonAnimationPlayer chestAnim = null!;
    private Button tapBtn = null!;
    private KitButton openOrClaimBtn = null!;
    private Localization actionText = null!;
    private Node itemContainer = null!;
    private ChestData chestData = null!;
    private ActoinMode currentMode;

    /// <summary>The hits so far; there is one for each prize.</summary>
    private int currentCount;

    /// <summary>False between a hit and its prize.</summary>
    private bool isAnimFinished = true;

    private Tween? tweener;

    /// <summary>Taps for a player who only watches.</summary>
    private Tween? tapTimer;

    private string Source => $"宝箱_{chestData.ChestType}";

    public override void Init(string assetName)
    {
        base.Init(assetName);
        tapBtn.Clicked += OnTapped;
        openOrClaimBtn.Clicked += OnClaimClicked;
        chestAnim.OnAnimEvent += OnChestEvent;
        chestAnim.OnAnimComplete += OnChestAnimationComplete;
    }

    public void SetData(ChestData data)
    {
        // Comes first, or a timer left over from the last chest could tap on this one.
        StopTweens();
        awardItems.ForEach(prize => prize.DestroySelf());
        awardItems.Clear();
        (chestData, currentCount, isAnimFinished, currentMode) = (data, 0, true, ActoinMode.Open);

        (mainObj.Active, maskImg!.Enabled) = (true, true);
        (particles.Node.Active, celebration.Active, tapBtn.Node.Active, openOrClaimBtn.Node.Active) = (false, false, true, false);
        titleText.SetKey(data.NameKey);
        actionText.SetKey("label_open");
        chestAnim.InitWith(data.Skin, Born, loop: false);
        SoundManager.Instance.PlaySound("Sound/sound_chest_land");
        TapAfter(AutoTapSeconds);
    }

    public override void Hide()
    {
        StopTweens();
        base.Hide();
    }

    /// <summary>
    /// Leaving halfway would skip SendPrizesHome, and with it the notice that the claim is
    /// complete.
    /// </summary>
    public override bool Closeable() => false;

    /// <summary>
    /// Ends an opening that was under way: in Invalid, neither a tap nor the claim button does
    /// anything. A chest not yet tapped keeps Open and can still be opened.
    /// </summary>
    protected override void OnDisable()
    {
        if (currentMode is ActoinMode.Claim or ActoinMode.Complete)
        {
            currentMode = ActoinMode.Invalid;
        }
    }

    private void StopTweens()
    {
        tweener?.Kill();
        tapTimer?.Kill();
    }

    private void TapAfter(float seconds) => tapTimer = Tween.After(seconds, OnTapped).SetTarget(this);

    private void OnTapped()
    {
        // A tap by hand cancels the one that is waiting, so that they don't count as two hits.
        tapTimer?.Kill();
        if (currentMode == ActoinMode.Open)
        {
            currentMode = ActoinMode.Claim;
            Credit();
            SoundManager.Instance.PlaySound("Sound/sound_open_chest");
        }

        // Not an else: the tap that opens the chest also makes the first hit. The limit on the
        // count keeps the index in DoClaimAction within the prizes.
        if (currentMode == ActoinMode.Claim && currentCount < chestData.Items.Count)
        {
            ClaimAward();
        }
    }

    private void Credit()
    {
        // The chest is marked first: crediting saves, and a save with the prizes but not the mark would grant them again.
        EventManager.NotifyChestClaim(chestData.ChestType, chestData.Value);
        chestData.Items.ForEach(item => DataManager.SetPropsAward(item.id, item.count, Source, broadcast: false));
    }

    private void ClaimAward()
    {
        // Must come before the count goes up, as DoClaimAction takes the prize at currentCount -
        // 1. If the second tap comes before the first hit's attack event, prize 0 is brought out
        // here and the second hit is left to bring prize 1.
        DoClaimAction();
        isAnimFinished = false;
        currentCount++;
        chestAnim.SetAnimation(currentCount == 1 ? FirstHit : LaterHit);
        if (currentCount == chestData.Items.Count)
        {
            // The last hit needs no tap after it; its prize comes out at the attack event.
            tapBtn.SetActive(false);
        }
        else
        {
            TapAfter(RevealSeconds);
        }
    }

    /// <summary>Brings out the prize of the latest hit, unless it is out already.</summary>
    private void DoClaimAction()
    {
        if (isAnimFinished)
        {
            return;
        }

        isAnimFinished = true;
        celebration.Active = true;
        // Finishes the move of the prize before, so that it stands in its place in the row and
        // doesn't stop in mid-air.
        tweener?.Kill(complete: true);

        var index = currentCount - 1;
        var prize = UIAwardProps.AddTo(itemContainer).Scaled(0);
        prize.Node.Position = chestAnim.Node.Position;
        prize.SetData(chestData.Items[index], Source);
        awardItems.Add(prize);
        SoundManager.Instance.PlaySound("Sound/sound_prize");
        // The prize rises until 0.3, hovers until 0.6 and settles by 0.8 seconds. The burst at
        // 0.15 falls into the rise and the sparkle at 0.65 into the settling, so neither makes the
        // sequence longer.
        tweener = Tween.Sequence()
            .Append(prize.Node.TweenScale(HoverScale, RiseSeconds))
            .Join(prize.Node.TweenPosition(midPoint.Position, RiseSeconds))
            .AppendInterval(HoverSeconds)
            .Append(() => particles.SetActive(false))
            .Append(prize.Node.TweenScale(1, SettleSeconds))
            .Join(prize.Node.TweenLocalPosition(UIAwardProps.PlaceInRow(index, chestData.Items.Count), SettleSeconds))
            .Insert(BurstAt, Burst)
            .Insert(PrizeSparkleAt, prize.Trigger)
            .SetTarget(prize);
    }

    private void Burst()
    {
        particles.SetActive(true);
        particles.Clear();
        particles.Play();
    }

    private void OnChestEvent(TrackEntry entry, SkeletonEvent moment)
    {
        if (entry.Name is FirstHit or LaterHit && moment.Name == "attack")
        {
            DoClaimAction();
        }
    }

    private void OnChestAnimationComplete(TrackEntry entry)
    {
        switch (entry.Name)
        {
            case Born:
                chestAnim.SetAnimation("idle01", loop: true);
                break;
            // Counts the prizes that are out, not the hits: with three prizes, the ends of the
            // earlier hits find fewer than three and pass by.
            case FirstHit or LaterHit when awardItems.Count == chestData.Items.Count:
                actionText.SetKey("event_dailyboss_claim");
                openOrClaimBtn.SetActive(true);
                openOrClaimBtn.Scaled(0).Node.TweenScale(1, RiseSeconds).SetEase(Ease.OutBack);
                break;
            case Disappear:
                SendPrizesHome();
                break;
        }
    }

    private void OnClaimClicked()
    {
        // A second click finds Complete and does nothing, so the chest disappears once.
        if (currentMode == ActoinMode.Claim)
        {
            currentMode = ActoinMode.Complete;
            chestAnim.SetAnimation(Disappear);
        }
    }

    private void SendPrizesHome()
    {
        // Hiding leaves awardItems and chestData as they are, and both are still read below. The
        // notice at the end is what makes the home page's chests work out their state anew.
        Hide();
        UIManager.Instance.ShowUiWithAction<UIAddItems>(
            UIModuleEnum.UIADD_ITEMS, screen => screen.SetData([.. awardItems.Select(prize => prize.ItemInfo!)], callback: null));
        EventManager.NotifyChestClaimComplete(chestData.ChestType);
    }
}
