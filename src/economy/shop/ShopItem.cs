/*
 * Keeps the product and callback that SetData hands to a cell, and passes the one to the other
 * when the button hooked up in Init is clicked.
 */
namespace Glyphvale;

/// <summary>A cell of the shop: one product and its buy button.</summary>
public abstract class ShopItem : Component
{
    public Button buyBtnObj { get; protected set; } = null!;

    public ProductInfo? m_ProductInfo { get; protected set; }

    public Action<ProductInfo>? m_PurchaseCallback { get; protected set; }

    /// <summary>
    /// Needs the button to be set by the layout first; a second call would subscribe Buy twice and
    /// make one click buy twice.
    /// </summary>
    public virtual void Init() => buyBtnObj.Clicked += Buy;

    public virtual void SetData(ProductInfo productInfo, Action<ProductInfo> callback) =>
        (m_ProductInfo, m_PurchaseCallback) = (productInfo, callback);

    public void Buy()
    {
        if (m_ProductInfo is { } product && m_PurchaseCallback is { } callback)
        {
            callback(product);
        }
    }
}
