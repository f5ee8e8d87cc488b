namespace Glyphvale;

/// <summary>The connection to the store. There is no store yet.</summary>
public sealed class PurchaserManager : MonoSingleton<PurchaserManager>;
