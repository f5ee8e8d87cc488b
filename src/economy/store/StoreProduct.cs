namespace Glyphvale;

/// <param name="Id">The id that the game knows it by.</param>
/// <param name="StoreSpecificId">The id of the platform's own catalogue.</param>
public sealed record StoreProduct(string Id, string StoreSpecificId, bool AvailableToPurchase, StoreProductMetadata Metadata);

public sealed record StoreProductMetadata(
    decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode, string LocalizedTitle, string LocalizedDescription);
