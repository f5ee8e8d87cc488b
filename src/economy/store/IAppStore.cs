namespace Glyphvale;

/// <summary>
/// The platform's in-app purchasing: its catalogue, its own purchase dialog and its transactions. Every product is a
/// consumable. It calls its listener on the main thread, in a later frame.
/// </summary>
public interface IAppStore
{
    /// <summary>
    /// Looks the products up and answers <see cref="IAppStoreListener.OnInitialized"/> or
    /// <see cref="IAppStoreListener.OnInitializeFailed"/>. Once ready, it delivers again every purchase that was paid for but
    /// never confirmed, as after a crash between the payment and the grant.
    /// </summary>
    void Initialize(IReadOnlyList<string> productIds, IAppStoreListener listener);

    /// <summary>Opens the store's dialog for a product that it listed; the outcome reaches the listener.</summary>
    void InitiatePurchase(string productId);

    /// <summary>The purchase was credited and saved: the store consumes it and never delivers it again.</summary>
    void ConfirmPendingPurchase(string transactionId);

    /// <summary>
    /// Asks the store for the transactions of this account that the game has not confirmed; each one reaches the listener as a
    /// purchase, and then <paramref name="onDone"/> hears whether the store could look.
    /// </summary>
    void RestoreTransactions(Action<bool> onDone);
}
