/*
 * Start builds the catalogue from the shop table and hands its ids to the store, whose answer in
 * OnInitialized fills the static store fields. A purchase begins in BuyProduct, which checks the
 * network and the login; BuyProductID then raises the loading mask and opens the store's dialog.
 * The outcome arrives later in ProcessPurchase or OnPurchaseFailed, and both close the mask.
 * ProcessPurchase also receives purchases left pending by an earlier run, so it can be called
 * without any button press, and it recognizes repeated deliveries by their transaction id.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Glyphvale;

/// <summary>
/// The catalogue of store products and every purchase, from the button press to the grant. It is the store's one listener;
/// the store calls it on the main thread.
/// </summary>
public sealed class PurchaserManager : MonoSingleton<PurchaserManager>, IAppStoreListener
{
    public const string LoginFailedPrompt = "Login server failed!";
    public const string StoreNotReadyPrompt = "The shop is not ready, please try again later!";

    private const float PromptSeconds = 0.5f;
    private static readonly string[] ReportedPrefixes = ["IOS_", "google_"];

    private static readonly Dictionary<string, ProductInfo> Catalogue = [];

    /// <summary>The store's products by id; both are set once the store is ready.</summary>
    private static IAppStore? storeController;

    private static Dictionary<string, StoreProduct> storeProducts = [];

    /// <summary>
    /// Tells a store that answered with no products from one that has not answered or failed for
    /// another reason; BuyProductID picks its message by it.
    /// </summary>
    private static bool noProductsAvailable;

    /// <summary>
    /// A live view of the catalogue in no guaranteed order: RemoveProduct changes it, so a caller
    /// that needs a stable or sorted list has to copy it, as the shop does.
    /// </summary>
    public static IEnumerable<ProductInfo> ProductInfos => Catalogue.Values;

    /// <summary>
    /// Turns true in OnInitialized and stays so, since nothing clears the controller.
    /// </summary>
    public static bool IsInitialized => storeController is not null;

    private static bool IsApplePlatform =>
        OperatingSystem.IsIOS() || OperatingSystem.IsMacOS() || OperatingSystem.IsMacCatalyst() || OperatingSystem.IsTvOS();

    public static bool ExistsProduct(string productId) => Catalogue.ContainsKey(productId);

    public static ProductInfo? GetProductInfoByProductId(string productId) => Catalogue.GetValueOrDefault(productId);

    /// <summary>
    /// Searches every product, because the catalogue is keyed by store id and not by the table's
    /// id; null if none matches, as for a limited product that was left out at loading.
    /// </summary>
    public static ProductInfo? GetProductInfoByIndexId(int id) => Catalogue.Values.FirstOrDefault(product => product.Id == id);

    public static void RemoveProduct(string productId) => Catalogue.Remove(productId);

    /// <summary>
    /// Feeds the log that ten taps on the shop's debug button open, so whatever is passed here can
    /// end up on the screen.
    /// </summary>
    public static void LogInfo(string message) => UIDebugInfo.SetDebugInfo(message);

    public static void BuyConsumable(string productId) => BuyProduct(productId);

    public static void BuyNonConsumable(string productId) => BuyProduct(productId);

    public static void BuySubscription(string productId) => BuyProduct(productId);

    /// <summary>
    /// The single path behind the three methods above. It returns before the outcome is known: a
    /// lost network ends in a dialog, a player who is logged in goes straight on to the store, and
    /// anyone else only once the login has answered.
    /// </summary>
    public static void BuyProduct(string productId)
    {
        if (HttpNetManager.IsNetWordInterruption())
        {
            LogInfo("BuyProduct->HttpNetManager.IsNetWordInterruption() == true");
            UIManager.Instance.ShowUI(UIModuleEnum.UIPURCHASELOSTNET);
            return;
        }

        if (LoginManager.IsLogin)
        {
            LogInfo("已经登录，直接调起支付！");
            BuyProductID(productId);
            return;
        }

        LoginManager.LoginForPay(OnConfig, OnLogin);

        // Success is only logged here, because the purchase waits for OnLogin.
        void OnConfig(bool state)
        {
            LogInfo("服务器配置拉取状态：" + state);

            // A failed check ends the login without a word; the player is still owed one.
            if (!state)
            {
                ShowPrompt(LoginFailedPrompt);
            }
        }

        // The product id is captured from the outer call, so a login that answers late still buys
        // the product that was asked for.
        void OnLogin(bool state)
        {
            LogInfo("登录服务器状态：" + state);
            if (state)
            {
                BuyProductID(productId);
            }
            else
            {
                ShowPrompt(LoginFailedPrompt);
            }
        }
    }

    /// <summary>Only Apple's platforms restore transactions; the game's own flows never ask.</summary>
    public static void RestorePurchases()
    {
        if (storeController is not { } store)
        {
            LogInfo("RestorePurchases FAIL. Not initialized.");
            return;
        }

        if (!IsApplePlatform)
        {
            LogInfo("RestorePurchases FAIL. Not supported on this platform. Current = " + RuntimeInformation.RuntimeIdentifier);
            return;
        }

        LogInfo("RestorePurchases started ...");
        // Restored purchases arrive through ProcessPurchase before this callback, which only logs
        // whether the store could look.
        store.RestoreTransactions(result => LogInfo(
            "RestorePurchases continuing: " + result + ". If no further messages, no purchases available to restore."));
    }

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        LogInfo("内购初始化成功!!!");
        storeController = GameServices.Current.Store;
        // Throws if two products share an id, so the store has to list each one once.
        storeProducts = products.ToDictionary(product => product.Id);
        noProductsAvailable = false;
        foreach (var product in products)
        {
            // Only products known to both sides get the store's price text. One that the store did
            // not return keeps its dollar price, and a cell that is already filled shows the new
            // text only at its next SetData.
            if (Catalogue.TryGetValue(product.Id, out var info))
            {
                info.localizedPriceString = product.Metadata.LocalizedPriceString;
            }
        }
    }

    public void OnInitializeFailed(StoreInitializationFailure reason)
    {
        LogInfo("OnInitializeFailed InitializationFailureReason:" + reason);
        // Any other reason leaves the flag alone, so a buyer is then told that the shop is not
        // ready.
        if (reason == StoreInitializationFailure.NoProductsAvailable)
        {
            noProductsAvailable = true;
        }
    }

    public void ProcessPurchase(StorePurchase purchase)
    {
        var id = purchase.Product.Id;
        LogInfo("ProcessPurchase 商品ID:" + id);
        // Tested before the catalogue, so that a transaction delivered again is neither reported
        // nor granted twice, even if its product has since left the catalogue.
        if (DataManager.IsPurchaseCredited(purchase.TransactionId))
        {
            // The game was closed after the grant was saved and before the store heard of it: the store only needs telling.
            LogInfo(Invariant($"ProcessPurchase: PASS. Already credited: '{purchase.TransactionId}'"));
        }
        else if (Catalogue.TryGetValue(id, out var product))
        {
            LogInfo(Invariant($"ProcessPurchase: PASS. Product: '{id}'"));
            ReportPayment(purchase, product);
            LogPurchase(purchase);

            // The grant is saved when this returns, so the store may consume the purchase only after it.
            DataManager.NotePurchaseCredited(purchase.TransactionId);
            EventManager.PurchaseSuc(id);
        }
        else
        {
            LogInfo(Invariant($"ProcessPurchase: FAIL. Unrecognized product: '{id}'"));
            UIManager.Instance.ShowUI(UIModuleEnum.UIPURCHASEFAILED);
        }

        CloseMask();
        GameServices.Current.Store.ConfirmPendingPurchase(purchase.TransactionId);
    }

    public void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason)
    {
        LogInfo(Invariant($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}"));
        CloseMask();
        // Only the player's own cancelling has a screen to itself; the other reasons share the
        // failure screen.
        UIManager.Instance.ShowUI(reason == StorePurchaseFailure.UserCancelled
            ? UIModuleEnum.UIPURCHASECANCELED
            : UIModuleEnum.UIPURCHASEFAILED);
    }

    protected override void Start()
    {
        // The store fields are static and outlive this component, so another instance must not
        // initialize the store again.
        if (IsInitialized)
        {
            return;
        }

        // Has to come before Initialize, because the catalogue's keys are the ids that the store
        // looks up.
        LoadCatalogue();
        LogInfo("内购初始化开始!!!");
        GameServices.Current.Store.Initialize([.. Catalogue.Keys], this);
    }

    /// <summary>Limited products that were bought up to their limit are no longer for sale.</summary>
    private static void LoadCatalogue()
    {
        // Rows with Display 0 are loaded too: the shop screen filters them out itself, while
        // ProcessPurchase recognizes a paid product only by its entry here.
        foreach (var row in TableManager.TableShop.Datas())
        {
            var product = new ProductInfo(row);
            if (!DataManager.GetTempProductBuyStatus(product))
            {
                // Assigning by key lets a later row with the same store id replace the earlier
                // one, where Add would throw.
                Catalogue[product.ProductId] = product;
            }
        }
    }

    private static void BuyProductID(string productId)
    {
        LogInfo("BuyProductID 商品id：" + productId);
        if (storeController is null)
        {
            LogInfo("BuyProductID FAIL. Not initialized.");
            if (noProductsAvailable)
            {
                UIManager.Instance.ShowUI(UIModuleEnum.UIPURCHASECANCELED);
            }
            else
            {
                ShowPrompt(StoreNotReadyPrompt);
            }

            return;
        }

        // Raised before the store is asked. After InitiatePurchase it stays up until the listener
        // hears the outcome; if the product is refused below, this method closes it itself.
        UIManager.Instance.ShowUI(UIModuleEnum.UIMASKLOADING);
        // Fails both for an id that the store did not list, where the lookup gives null, and for a
        // listed product that cannot be bought at present.
        if (storeProducts.GetValueOrDefault(productId) is { AvailableToPurchase: true } product)
        {
            LogInfo(Invariant($"Purchasing product asychronously: '{product.Id}'"));
            storeController.InitiatePurchase(product.Id);
            return;
        }

        LogInfo("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        LogInfo(storeProducts.GetValueOrDefault(productId) is { } unavailable
            ? "product.availableToPurchase:" + unavailable.AvailableToPurchase
            : "product == null");
        CloseMask();
    }

    /// <summary>
    /// Amounts are the table's dollar price, whatever currency the store charged, so that the
    /// reports share one unit. A transaction already noted as credited does not get here and is not
    /// reported again.
    /// </summary>
    private static void ReportPayment(StorePurchase purchase, ProductInfo product)
    {
        var (orderId, productId) = (purchase.TransactionId, purchase.Product.Id);
        BIManager.getInstance().sendMsg("PayBuyRet", new Dictionary<string, object>
        {
            ["orderId"] = orderId,
            ["productid"] = WithoutStorePrefix(productId),
            ["num"] = 1,
            ["money"] = product.Price2,
            ["level"] = GameData.Current.UserData.level,
            ["mainBuildingLevel"] = "",
            ["ret"] = 0,
        });

        var statistics = DataStatisticsManager.GetInstance();
        // The request and its success are sent back to back under the same order id, both after
        // the payment. A negative coin number is reported as 0.
        statistics.ChargeRequest(
            product.GetBundleName(), orderId, productId, product.Price2, "USD", Math.Max(product.CoinNum, 0), product.GetPlatformName());
        statistics.ChargeSuc(orderId);

        AnalyticsServices.Record(
            AnalyticsServices.AppEvents,
            "event",
            ("name", "purchase"),
            ("parameters", new Dictionary<string, object>
            {
                ["orderId"] = orderId,
                ["productid"] = productId,
                ["num"] = 1,
                ["money"] = (double)product.Price2,
            }));
        LogInfo("购买花费：$" + product.Price2.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The receipt itself stays out of the log.</summary>
    private static void LogPurchase(StorePurchase purchase)
    {
        var product = purchase.Product;
        var metadata = product.Metadata;
        LogInfo("evnt.purchasedProduct.transactionID:" + purchase.TransactionId);
        LogInfo("evnt.purchasedProduct.hasReceipt:" + purchase.HasReceipt);
        LogInfo("evnt.purchasedProduct.availableToPurchase:" + product.AvailableToPurchase);
        LogInfo("-----------");
        LogInfo("evnt.purchasedProduct.definition.id:" + product.Id);
        LogInfo("evnt.purchasedProduct.definition.storeSpecificId:" + product.StoreSpecificId);
        LogInfo("-----------");
        // The invariant culture keeps the decimal point the same in the log whatever the device's
        // language.
        LogInfo("evnt.purchasedProduct.metadata.localizedPrice:" + metadata.LocalizedPrice.ToString(CultureInfo.InvariantCulture));
        LogInfo("evnt.purchasedProduct.metadata.localizedDescription:" + metadata.LocalizedDescription);
        LogInfo("evnt.purchasedProduct.metadata.localizedPriceString:" + metadata.LocalizedPriceString);
        LogInfo("evnt.purchasedProduct.metadata.isoCurrencyCode:" + metadata.IsoCurrencyCode);
        LogInfo("evnt.purchasedProduct.metadata.localizedTitle:" + metadata.LocalizedTitle);
    }

    /// <summary>
    /// Case matters and at most one prefix is cut: "google_abc" gives "abc", "Google_abc" stays
    /// whole, and "IOS_google_abc" gives "google_abc".
    /// </summary>
    private static string WithoutStorePrefix(string productId) =>
        ReportedPrefixes.FirstOrDefault(prefix => productId.StartsWith(prefix, StringComparison.Ordinal)) is { } prefix
            ? productId[prefix.Length..]
            : productId;

    /// <summary>
    /// Can be called when no mask was ever made, as when a pending purchase arrives without a
    /// button press, so it checks before hiding.
    /// </summary>
    private static void CloseMask()
    {
        if (UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIMASKLOADING))
        {
            UIManager.Instance.HideUI(UIModuleEnum.UIMASKLOADING);
        }
    }

    private static void ShowPrompt(string text) => PromtManager.Instance.ShowPrompt(text, PromptSeconds);

    /// <summary>
    /// The parameter type makes an interpolated argument arrive unformatted, so its values are
    /// written in the invariant culture; a string parameter would receive text already formatted in
    /// the current one.
    /// </summary>
    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
