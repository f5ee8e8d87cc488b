/*
 * Shows a product's coin count beside one fixed heap picture, and its price, whenever SetData
 * runs; the click is handled by the base class.
 */
namespace Glyphvale;

/// <summary>A cell that sells coins alone.</summary>
public sealed partial class UIShopProductSingle : ShopItem
{
    private const string CoinHeapSprite = "img_coin_multi";

    private ProductItem item = null!;
    private Text priceText = null!;

    public override void SetData(ProductInfo productInfo, Action<ProductInfo> callback)
    {
        // Stores what Buy needs; without it a click would find no product and do nothing.
        base.SetData(productInfo, callback);
        item.SetCoinCount(productInfo.CoinNum, ShopArt.Sprite(CoinHeapSprite));
        priceText.Value = productInfo.localizedPriceString;
    }
}
