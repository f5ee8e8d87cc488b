namespace Glyphvale.Standins;

/// <summary>A purchase that the stand-in store was paid for and the game has not confirmed.</summary>
public sealed record PendingPurchase(string TransactionId, string ProductId);
