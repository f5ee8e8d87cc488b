namespace Glyphvale;

public sealed partial class BuyPropsCom
{
    public const float Width = Dialog.ContentWidth;
    public const float Height = 168;

    public static BuyPropsCom AddTo(Node parent, int index)
    {
        var row = parent.AddWell(Width, Height).Named($"Pack{index + 1}");
        var pack = new BuyPropsCom();
        pack.LayOut(row);
        return row.Add(pack);
    }

    private void LayOut(Node row)
    {
        award = UIAwardProps.AddTo(row.AddChild("Award").At(-(Width / 2) + 100, 4));

        limitDiscountGroup = row.AddChild("TimedDiscount").At(-14, 0);
        var tag = limitDiscountGroup.AddTag("Discount", Hue.Offer);
        tag.Node.At(0, 26);
        limitDiscountText = tag.Label;
        limitCountDownText = limitDiscountGroup.AddCaption("", 27).FittedTo(130).Named("CountDown").At(0, -26);

        buyBtn = row.AddButton("Buy", Hue.Go, 196, 104).At((Width / 2) - 116, 0);
        buyBtn.Label!.Node.DestroyNow();
        buyBtn.Face.AddIcon("coin", 50).At(-54, 4);
        priceText = buyBtn.Face.AddLabel("", 44, Hue.Go).FittedTo(100).Named("Price").At(22, 4);

        // On the buy button's corner, clear of the prize's medallion.
        discountBadge = row.AddTag("Saving", Hue.Offer);
        discountBadge.Node.Rotated(12).At((Width / 2) - 30, (Height / 2) - 30);
        discountBadge.Label.Node.Named("Text");
    }
}
