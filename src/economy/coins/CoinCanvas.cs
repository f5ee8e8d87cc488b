using System.Globalization;

namespace Glyphvale;

/// <summary>A number of coins that is told what to show, such as those in the piggy bank.</summary>
public sealed class CoinCanvas : Component
{
    /// <summary>What the counter stands for; null until it is first told.</summary>
    private int? currentAmount;

    /// <summary>What it shows at the moment.</summary>
    private int targetAmount;

    private Tween? tweener;

    public required Image icon { get; init; }

    public required Text amountText { get; init; }

    public static CoinCanvas AddTo(Node parent)
    {
        var counter = new CounterPlate(parent, "CoinCount", "coin", hasPlus: false);
        return counter.Node.Add(new CoinCanvas { icon = counter.Icon, amountText = counter.Caption });
    }

    public void SetAmount(int value)
    {
        if (value != currentAmount)
        {
            CountTo(value, duration: 0);
        }
    }

    public void Add(int value, float duration)
    {
        if (value != 0)
        {
            CountTo((currentAmount ?? 0) + value, currentAmount is null ? 0 : duration);
        }
    }

    private void CountTo(int value, float duration)
    {
        tweener?.Kill();
        currentAmount = value;
        if (duration > 0)
        {
            tweener = Tween.Value(targetAmount, value, duration, shown => Display((int)MathF.Round(shown))).SetTarget(this);
        }
        else
        {
            Display(value);
        }
    }

    private void Display(int value) => (targetAmount, amountText.Value) = (value, value.ToString(CultureInfo.InvariantCulture));
}
