namespace Glyphvale;

/// <summary>A prize that makes a prop cheaper for a while.</summary>
public sealed class UIDiscountAward : UICommonAward
{
    public Text discountTxt { get; set; } = null!;

    /// <summary>What carries <see cref="discountTxt"/>; it shows only while the saving lasts.</summary>
    public Node discountObj { get; set; } = null!;

    protected override void ShowTerms(ItemItemData item)
    {
        ShowTime(item.LimitTime);
        discountObj.Active = item.LimitTime > 0;

        // Rounded, or a factor of 0.8 would read 19.999998.
        discountTxt.Value = FormattableString.Invariant($"-{(1 - item.Discount) * 100:0.##}%");
    }
}
