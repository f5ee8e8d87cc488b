/*
 * Builds the cell for coins alone, from background to buy button, and adds the component to the
 * root only after its fields are set, so that Init and SetData find them filled.
 */
namespace Glyphvale;

public sealed partial class UIShopProductSingle
{
    public const float Width = 660;
    public const float Height = 170;

    private const float IconSize = 140;

    internal static void LayOut(Node root)
    {
        root.Sized(Width, Height);
        root.AddImage(ShopArt.Sprite("img_single_bg")).Sized(Width, Height);
        root.AddImage("Results/sheen").Sized(240, 170).At(-220, 0);
        var cell = new UIShopProductSingle { item = ProductItem.AddWide(root, "CoinRow", IconSize, 220).At(-120, 0) };
        var buy = root.AddButton("Buy", Hue.Offer, 250, 104).At(170, 0);
        (cell.buyBtnObj, cell.priceText) = (buy, buy.Label!.Named("Price"));
        root.Add(cell);
    }
}
