namespace Glyphvale;

/// <summary>A price factor. It reckons in decimals, because as a float 0.95 would save 5.000001%.</summary>
public readonly record struct Discount(float Factor)
{
    public string Label => FormattableString.Invariant($"-{Percent:0.#####}%");

    public string RoundedLabel => FormattableString.Invariant($"-{Percent:0}%");

    private decimal Percent => (1 - (decimal)Factor) * 100;

    public int ApplyTo(int price) => (int)((decimal)Factor * price);
}
