namespace Glyphvale;

/// <summary>Starts the analytics, crash-report and ad services, of which none is connected yet.</summary>
public sealed class SDKManager : Component;
