namespace Glyphvale;

public sealed partial class BuyPropsCom
{
    public const float Width = Dialog.ContentWidth;
    public const float Height = 168;

    /// <summary>The prize a little smaller than elsewhere, so that the timed discount between it and the button can be read.</summary>
    private const float AwardScale = 0.86f;

    private const float TagScale = 1.3f;

    public static BuyPropsCom AddTo(Node parent, int index)
    {
        var row = parent.AddWell(Width, Height).Named($"Pack{index + 1}");
        var pack = new BuyPropsCom();
        pack.LayOut(row);
        return row.Add(pack);
    }

    private void LayOut(Node row)
    {
        award = UIAwardProps.AddTo(row.AddChild("Award").Scaled(AwardScale).At(-(Width / 2) + 88, 4));

        limitDiscountGroup = row.AddChild("TimedDiscount").At(-18, 0);
        var tag = limitDiscountGroup.AddTag("Discount", Hue.Offer);
        tag.Node.Scaled(TagScale).At(0, 28);
        limitDiscountText = tag.Label;
        limitCountDownText = limitDiscountGroup.AddCaption("", 32).FittedTo(160).Named("CountDown").At(0, -28);

        buyBtn = row.AddButton("Buy", Hue.Go, 184, 104).At((Width / 2) - 106, 0);
        buyBtn.Label!.Node.DestroyNow();
        buyBtn.Face.AddIcon("coin", 50).At(-54, 4);
        priceText = buyBtn.Face.AddLabel("", 44, Hue.Go).FittedTo(100).Named("Price").At(22, 4);

        // Over the buy button's upper corner, clear of its price and of the prize's medallion.
        discountBadge = row.AddTag("Saving", Hue.Offer);
        discountBadge.Node.Scaled(TagScale).Rotated(12).At((Width / 2) - 40, (Height / 2) - 14);
        discountBadge.Label.Node.Named("Text");
    }
}
