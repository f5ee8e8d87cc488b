/*
 * Plays a win's coins into the piggy bank on the win screen. SetCoins and SetPiggyState put up the
 * state before the win; AddCoins then runs two things side by side, a counter for label and bar
 * and a sequence of drops, hits and effects. The sequence ends in SetPiggyState, which clears the
 * drops and settles the look. A new call kills what is still running, so animations don't overlap.
 */
using static System.FormattableString;

namespace Glyphvale;

/// <summary>The piggy bank on the win screen: the win's coins drop into it while its counter counts them in.</summary>
public sealed class PiggyCanvas : Component
{
    private const float CountSeconds = 0.8f;
    private const int Drops = 7;
    private const float SecondsPerDrop = 0.15f;

    /// <summary>How long the last coin takes to land and splash before the piggy settles.</summary>
    private const float SettleSeconds = 0.6f;

    private const float PiggyScale = 0.5f;
    private const string PinkHit = "hit01";
    private const string GoldHit = "hit02";

    /// <summary>
    /// The drops made so far; this component owns them and destroys them in ClearDrops.
    /// </summary>
    private readonly List<PiggyCoinIncrementAnimator> coinIncrementAnimators = [];
    private bool? isFull;
    /// <summary>
    /// The look now shown; null before the first SetPiggyState, which therefore sets it up in full.
    /// </summary>
    private Sequence? tweener;
    private Tween? counter;
    /// <summary>
    /// The amount last shown, also in the middle of a count, and the start of the next one.
    /// </summary>
    private int coins;

    public required SkeletonAnimationPlayer piggyAnimator { get; init; }

    /// <summary>Where the coins drop in: above the piggy's slot.</summary>
    public required Node container { get; init; }

    /// <summary>The first plays as a coin drops into the piggy, the others as one drops into a full piggy.</summary>
    public required ParticleSystem[] effectAnimators { get; init; }

    public required Func<Node, PiggyCoinIncrementAnimator> coinIncrementPrefab { get; init; }

    public required Func<Node, PiggyCoinIncrementAnimator> coinFullIncrementPrefab { get; init; }

    /// <summary>The coins against the most the bank holds; its label counts them in.</summary>
    public required Slider bar { get; init; }

    public required Text amountText { get; init; }

    /// <summary>What a win adds, or that the bank is full.</summary>
    public required Text noteText { get; init; }

    public static PiggyCanvas AddTo(Node parent)
    {
        var well = parent.AddWell(Dialog.ContentWidth, 112).Named("PiggyBank");
        var title = well.AddProse("", 220, 26).Localized("shop_piggy_bank").At(10, 25);
        (title.Weight, title.Alignment) = (FontWeight.ExtraBold, Anchor.Left);
        var note = well.AddCaption("", 30).FittedTo(120).Named("Gain").At(172, 25);
        (note.Color, note.Alignment) = (Palette.Darkest(Hue.Go), Anchor.Right);
        var bar = well.AddBar("Bar", Hue.Offer, 336, 42).At(66, -20);

        var figure = well.AddChild("Figure").At(-170, -48).Scaled(PiggyScale);
        var piggy = figure.AddSkeleton("Piggy/Piggy");
        // Sits inside the scaled figure, so the slot's 176 units come out as 88 above the feet,
        // and the drops and effects shrink along with it.
        var slot = figure.AddChild("Drops").At(0, Piggy.SlotHeight);
        return well.Add(new PiggyCanvas
        {
            piggyAnimator = piggy.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = piggy }),
            container = slot,
            effectAnimators =
            [
                slot.AddParticles("Home/CoinLanding"),
                slot.AddParticles("Results/Twinkle").Scaled(0.6f),
                slot.AddParticles("Chests/Burst").Scaled(0.5f),
            ],
            coinIncrementPrefab = drops => PiggyCoinIncrementAnimator.AddTo(drops, full: false),
            coinFullIncrementPrefab = drops => PiggyCoinIncrementAnimator.AddTo(drops, full: true),
            bar = bar,
            amountText = bar.Node.AddLabel("", 22),
            noteText = note,
        });
    }

    public void Init() => HideEffects();

    /// <summary>
    /// Stops both animations, whose callbacks would otherwise go on touching this component's
    /// nodes.
    /// </summary>
    public void Dispose()
    {
        tweener?.Kill();
        counter?.Kill();
    }

    public void SetCoins(int value)
    {
        counter?.Kill();
        ShowCoins(value);
    }

    /// <summary>
    /// Also the way to cut a running drop short: the sequence, drops and effects go even when the
    /// look stays the same.
    /// </summary>
    public void SetPiggyState(bool full)
    {
        tweener?.Kill();
        ClearDrops();
        HideEffects();
        // With the look unchanged, the note stays too, so a "+10" from CountUp remains readable
        // after the drop.
        if (isFull == full)
        {
            return;
        }

        isFull = full;
        noteText.Value = full ? LanguageManager.GetValue("energy_exhaust_max") : "";
        piggyAnimator.SetAnimation(full ? Piggy.GoldIdle : Piggy.PinkIdle, loop: true);
    }

    /// <summary>
    /// Takes the gain and whether the bank is full afterwards; the caller works out both.
    /// </summary>
    public void AddCoins(int value, bool toFull)
    {
        tweener?.Kill();
        // The look before the win picks the hits and effects, while toFull picks the drops. A win
        // that lifts 995 to 1000 thus hits a pink piggy with full drops, and the gold look comes
        // at the end.
        var full = isFull ?? false;
        CountUp(value);
        ClearDrops();
        HideEffects();

        tweener = Tween.Sequence();
        tweener.SetTarget(this);
        // Seven drops start 0.15 seconds apart, from 0 to 0.9.
        for (var drop = 0; drop < Drops; drop++)
        {
            tweener.Insert(drop * SecondsPerDrop, () =>
            {
                piggyAnimator.SetAnimation(full ? GoldHit : PinkHit);
                AddDrop(toFull);
            });
        }

        // Timed with the second drop.
        tweener.Insert(SecondsPerDrop, () => PlayEffects(full));
        // The last drop starts at 0.9 seconds and gets 0.6 to settle, so this runs at 1.5, well
        // after the counter's 0.8.
        tweener.Insert(((Drops - 1) * SecondsPerDrop) + SettleSeconds, () =>
        {
            // Let go first, as SetPiggyState would otherwise kill the sequence that is just
            // calling it.
            tweener = null;
            SetPiggyState(toFull);
        });
    }

    private void CountUp(int value)
    {
        counter?.Kill();
        // A gain of zero leaves the note alone, so a bank that was already full keeps saying so.
        if (value > 0)
        {
            noteText.Value = Invariant($"+{value}");
        }

        // Both ends are fixed here, before ShowCoins starts to move the coins field with each
        // step.
        counter = Tween.Value(coins, coins + value, CountSeconds, shown => ShowCoins((int)MathF.Round(shown))).SetTarget(this);
    }

    private void ShowCoins(int value)
    {
        // The cast keeps the fraction: 725 of 1000 gives 0.725, where whole numbers would give 0.
        var most = PiggyBankManager.Instance.MaxCoins;
        (coins, bar.Value, amountText.Value) = (value, (float)value / most, Invariant($"{value} / {most}"));
    }

    private void AddDrop(bool toFull)
    {
        var drop = (toFull ? coinFullIncrementPrefab : coinIncrementPrefab)(container);
        drop.PlayAnimation();
        drop.Node.Active = true;
        coinIncrementAnimators.Add(drop);
    }

    /// <summary>
    /// Relies on the order in which AddTo lists the effects: the first for a piggy with room, the
    /// rest for a full one.
    /// </summary>
    private void PlayEffects(bool full)
    {
        foreach (var effect in full ? effectAnimators.Skip(1) : effectAnimators.Take(1))
        {
            effect.Replay();
        }
    }

    private void ClearDrops()
    {
        coinIncrementAnimators.ForEach(drop => drop.Node.Destroy());
        coinIncrementAnimators.Clear();
    }

    private void HideEffects() => Array.ForEach(effectAnimators, effect => effect.PutAway());
}
