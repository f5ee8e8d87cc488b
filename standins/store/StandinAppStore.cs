using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Custom.Data.Table;

namespace Glyphvale.Standins;

/// <summary>
/// A store on this computer that charges nothing. It sells every product of the game's Shop table at its dollar price, asks
/// with a Buy and Cancel dialog of its own, and keeps each paid purchase in its folder until the game confirms it, so that one
/// that the game never confirmed is delivered again at the next start. Its fault settings make it fail as a real store can.
/// </summary>
public sealed class StandinAppStore(string folder) : IAppStore
{
    public const string PurchasesFileName = "store-purchases.json";

    /// <summary>A real store takes a moment to take the payment, and the game may be closed meanwhile.</summary>
    public const float PaymentSeconds = 0.5f;

    private const int TransactionIdBytes = 12;

    private readonly string purchasesFile = Path.Combine(folder, PurchasesFileName);
    private readonly Dictionary<string, StoreProduct> products = [];
    private IAppStoreListener? listener;

    /// <summary>Set before the game starts: the store cannot be set up, for this reason.</summary>
    public StoreInitializationFailure? InitializeFailure { get; set; }

    /// <summary>Ids that the store does not list.</summary>
    public HashSet<string> MissingProducts { get; } = [];

    /// <summary>Ids that the store lists but does not sell.</summary>
    public HashSet<string> UnpurchasableProducts { get; } = [];

    /// <summary>Buy in the dialog fails for this reason instead of paying.</summary>
    public StorePurchaseFailure? PurchaseFailure { get; set; }

    /// <summary>
    /// The game's confirmations are lost on their way, as when the game is closed after it credited a purchase and before the
    /// store heard of it: each purchase stays pending, to be delivered again at the next start.
    /// </summary>
    public bool LosesConfirmations { get; set; }

    /// <summary>The purchases paid for and not yet confirmed, oldest first.</summary>
    public IReadOnlyList<PendingPurchase> Pending => ReadPending();

    public void Initialize(IReadOnlyList<string> productIds, IAppStoreListener storeListener)
    {
        Stage.Current.Templates.RegisterAll(typeof(StandinAppStore).Assembly);
        listener = storeListener;
        Later(() =>
        {
            if (InitializeFailure is { } failure)
            {
                storeListener.OnInitializeFailed(failure);
                return;
            }

            foreach (var id in productIds.Where(id => !MissingProducts.Contains(id)))
            {
                products[id] = Describe(id);
            }

            storeListener.OnInitialized([.. products.Values]);
            DeliverPending();
        });
    }

    public void InitiatePurchase(string productId)
    {
        var product = products.GetValueOrDefault(productId) ?? Describe(productId);
        UIManager.Instance.ShowUI<UIStandinStorePurchase>(UIStandinStorePurchase.Name).Ask(product, buys =>
        {
            if (!buys)
            {
                Later(() => listener?.OnPurchaseFailed(product, StorePurchaseFailure.UserCancelled));
            }
            else if (PurchaseFailure is { } failure)
            {
                Later(() => listener?.OnPurchaseFailed(product, failure));
            }
            else
            {
                Pay(productId);
            }
        });
    }

    public void ConfirmPendingPurchase(string transactionId)
    {
        if (!LosesConfirmations)
        {
            WritePending([.. ReadPending().Where(purchase => purchase.TransactionId != transactionId)]);
        }
    }

    /// <summary>Every product is a consumable, so what there is to restore is what the game has not confirmed.</summary>
    public void RestoreTransactions(Action<bool> onDone) => Later(() =>
    {
        DeliverPending();
        onDone(true);
    });

    /// <summary>Delivers a purchase made away from this game, such as of a product that the game does not sell.</summary>
    public void Deliver(string productId) => Pay(productId);

    /// <summary>The purchase is kept before the game hears of it, as a store keeps what it was paid for.</summary>
    private void Pay(string productId)
    {
        var purchase = new PendingPurchase(Convert.ToHexString(RandomNumberGenerator.GetBytes(TransactionIdBytes)), productId);
        WritePending([.. ReadPending(), purchase]);
        CoroutineManager.Delay(PaymentSeconds, () => listener?.ProcessPurchase(ToStorePurchase(purchase)));
    }

    private void DeliverPending()
    {
        foreach (var purchase in ReadPending())
        {
            listener?.ProcessPurchase(ToStorePurchase(purchase));
        }
    }

    private StorePurchase ToStorePurchase(PendingPurchase purchase) =>
        new(products.GetValueOrDefault(purchase.ProductId) ?? Describe(purchase.ProductId), purchase.TransactionId, HasReceipt: true);

    private StoreProduct Describe(string productId)
    {
        var row = TableManager.TableShop.Datas().FirstOrDefault(row => row.GoogleName == productId);
        var price = (decimal)(row?.Cost2 ?? 0);
        var metadata = new StoreProductMetadata(
            price,
            "$" + price.ToString(CultureInfo.InvariantCulture),
            "USD",
            row is null ? productId : LanguageManager.GetValue(row.BundleNameId),
            LocalizedDescription: "");
        return new StoreProduct(productId, productId, !UnpurchasableProducts.Contains(productId), metadata);
    }

    /// <summary>A purchase that names no product or transaction cannot be delivered; a file that is no list is set aside.</summary>
    private List<PendingPurchase> ReadPending()
    {
        try
        {
            return File.Exists(purchasesFile)
                ? JsonSerializer.Deserialize<List<PendingPurchase?>>(File.ReadAllBytes(purchasesFile))?
                    .OfType<PendingPurchase>()
                    .Where(purchase => purchase is { TransactionId.Length: > 0, ProductId.Length: > 0 })
                    .ToList() ?? []
                : [];
        }
        catch (JsonException failure)
        {
            EngineLog.Warning($"The stand-in store's purchases could not be read: {failure.Message}");
            SetAside();
            return [];
        }
    }

    private void SetAside()
    {
        try
        {
            EngineLog.Warning($"They are kept as {Path.GetFileName(AtomicFile.SetAside(purchasesFile))}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"They could not be set aside: {failure.Message}");
        }
    }

    private void WritePending(List<PendingPurchase> pending)
    {
        Directory.CreateDirectory(folder);
        AtomicFile.Write(purchasesFile, JsonSerializer.SerializeToUtf8Bytes(pending));
    }

    /// <summary>The store answers in a later frame, as a real one does.</summary>
    private static void Later(Action answer) => CoroutineManager.Delay(0, answer);
}
