namespace Glyphvale;

/// <summary>One pooled coin of <see cref="AddCredits"/>.</summary>
public sealed class CreditEntry(SkeletonGraphic coin)
{
    private const int Idle = -1;

    public SkeletonGraphic Coin => coin;

    public Tween? Tween { get; set; }

    /// <summary>Its place in the flight; -1 while it waits in the pool.</summary>
    public int Index { get; set; } = Idle;

    /// <summary>The coins that it adds to the counter when it lands.</summary>
    public int Amount { get; set; }

    public void Recycle()
    {
        Tween?.Kill();
        (Tween, Index, Amount) = (null, Idle, 0);
        coin.SetActive(false);
    }
}
