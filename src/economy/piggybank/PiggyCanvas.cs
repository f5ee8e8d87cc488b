using static System.FormattableString;

namespace Glyphvale;

/// <summary>The piggy bank on the win screen: a bar that a win's coins fill. The piggy itself only bounces so far.</summary>
public sealed class PiggyCanvas : Component
{
    private const float CountSeconds = 0.8f;

    private int coins;

    public required Node piggy { get; init; }

    public required Slider bar { get; init; }

    public required Text amountText { get; init; }

    /// <summary>Shows what a win added, or that the bank is full.</summary>
    public required Text noteText { get; init; }

    public static PiggyCanvas AddTo(Node parent)
    {
        var well = parent.AddWell(Dialog.ContentWidth, 112).Named("PiggyBank");
        var title = well.AddProse("", 220, 26).Localized("shop_piggy_bank").At(10, 25);
        (title.Weight, title.Alignment) = (FontWeight.ExtraBold, Anchor.Left);
        var note = well.AddCaption("", 30).FittedTo(120).Named("Gain").At(172, 25);
        (note.Color, note.Alignment) = (Palette.Darkest(Hue.Go), Anchor.Right);
        var bar = well.AddBar("Bar", Hue.Offer, 336, 42).At(66, -20);
        var piggy = well.AddIcon("piggy", 116).At(-180, 2).Node;
        return well.Add(new PiggyCanvas { piggy = piggy, bar = bar, amountText = bar.Node.AddLabel("", 22), noteText = note });
    }

    public void SetCoins(int value)
    {
        var most = PiggyBankManager.Instance.MaxCoins;
        (coins, bar.Value, amountText.Value) = (value, (float)value / most, Invariant($"{value} / {most}"));
    }

    public void SetPiggyState(bool full)
    {
        Tween.KillAll(this);
        noteText.Value = full ? LanguageManager.GetValue("energy_exhaust_max") : "";
    }

    public void AddCoins(int value, bool toFull)
    {
        if (value > 0)
        {
            noteText.Value = Invariant($"+{value}");
            piggy.PunchScale(0.25f, CountSeconds, vibrato: 8);
            Tween.Value(coins, coins + value, CountSeconds, shown => SetCoins((int)shown))
                .SetTarget(this)
                .OnComplete(toFull ? () => SetPiggyState(full: true) : null);
        }
    }
}
