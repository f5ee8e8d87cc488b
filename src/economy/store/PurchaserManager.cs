namespace Glyphvale;

/// <summary>The catalogue of products. There is no store to buy them from yet.</summary>
public sealed class PurchaserManager : MonoSingleton<PurchaserManager>
{
    private static readonly Dictionary<string, ProductInfo> Catalogue = [];

    public static ProductInfo? GetProductInfoByProductId(string productId) => Catalogue.GetValueOrDefault(productId);

    public static void RemoveProduct(string productId) => Catalogue.Remove(productId);

    protected override void Start()
    {
        var products = TableManager.TableShop.Datas().Select(row => new ProductInfo(row));
        foreach (var product in products.Where(product => !DataManager.GetTempProductBuyStatus(product)))
        {
            Catalogue[product.ProductId] = product;
        }
    }
}
