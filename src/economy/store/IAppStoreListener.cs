namespace Glyphvale;

/// <summary>Hears the store. The game's purchase manager is the one listener.</summary>
public interface IAppStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(StoreInitializationFailure reason);

    /// <summary>A product was paid for, now or in an earlier run; it stays pending until confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason);
}
