/*
 * Holds one purchase as a value, equal when its members are.
 */
namespace Glyphvale;

public sealed record StorePurchase(StoreProduct Product, string TransactionId, bool HasReceipt);
