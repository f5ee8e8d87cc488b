namespace Glyphvale;

public sealed partial class UIShopProductSingle
{
    public const float Width = 660;
    public const float Height = 170;

    internal static void LayOut(Node root)
    {
        root.Sized(Width, Height);
        root.AddImage(ShopArt.Sprite("img_single_bg")).Sized(Width, Height);
        root.AddImage("Results/sheen").Sized(220, 160).At(-200, 0);
        var cell = new UIShopProductSingle { item = ProductItem.AddTo(root, "CoinRow", 88, hasLimitTime: false).At(-200, 0) };
        cell.item.icon.Node.Sized(100);
        var buy = root.AddButton("Buy", Hue.Offer, 250, 104).At(170, 0);
        (cell.buyBtnObj, cell.priceText) = (buy, buy.Label!.Named("Price"));
        root.Add(cell);
    }
}
