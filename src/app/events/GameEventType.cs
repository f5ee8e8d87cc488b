namespace Glyphvale;

/// <summary>The names of the events on <see cref="EventDispatcher"/>.</summary>
public static class GameEventType
{
    public const string OnReceiveConversionData = "OnReceiveConversionData";
    public const string OnReceiveConversionError = "OnReceiveConversionError";
    public const string OnIncentiveVideoCfgData = "OnIncentiveVideoCfgData";
}
