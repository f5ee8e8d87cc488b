namespace Glyphvale;

/// <summary>The catalogue of products. There is no store to buy them from yet.</summary>
public sealed class PurchaserManager : MonoSingleton<PurchaserManager>
{
    private static readonly Dictionary<string, ProductInfo> Catalogue = [];

    public static ProductInfo? GetProductInfoByProductId(string productId) => Catalogue.GetValueOrDefault(productId);

    public static ProductInfo? GetProductInfoByIndexId(int indexId) => Catalogue.Values.FirstOrDefault(product => product.Id == indexId);

    /// <summary>Asks the store to sell the product. Without a store nothing is sold yet.</summary>
    public static void BuyConsumable(string productId) => EngineLog.Info($"No store to sell {productId} yet.");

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
