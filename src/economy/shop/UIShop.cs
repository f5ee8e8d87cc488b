namespace Glyphvale;

/// <summary>The shop screen. It lists no products yet, and only says how coins are earned.</summary>
public sealed partial class UIShop : NoticeUI
{
    /// <summary>Null until the shop has been opened.</summary>
    public static UIShop? Instance { get; private set; }

    public override void Init(string assetName)
    {
        base.Init(assetName);
        Instance = this;
    }

    public void RemoveProductItemByProductID(string productId) => PurchaserManager.RemoveProduct(productId);
}
