/*
 * Gives the reasons for which starting the store can fail.
 */
namespace Glyphvale;

public enum StoreInitializationFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
