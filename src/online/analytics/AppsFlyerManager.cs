namespace Glyphvale;

/// <summary>Starts the attribution service and listens for where it says the player came from.</summary>
public sealed class AppsFlyerManager : S_MonoSingleton<AppsFlyerManager>
{
    public const string ConversionData = "OnReceiveConversionData";
    public const string ConversionError = "OnReceiveConversionError";

    private const string CallbackReceiver = "AppsFlyerTrackerCallbacks";

    /// <summary>Kept for the attribution's token; nothing reads or writes it.</summary>
    public bool tokenSent;

    public static void TrackRichEvent(string eventName) =>
        AnalyticsServices.Record(AnalyticsServices.Attribution, "rich event", ("name", eventName));

    /// <summary>The developer key is the service's to read from the settings: it is not handed on, so no log keeps it.</summary>
    public void Init()
    {
        var settings = GameSettings.Current.Analytics;
        AnalyticsServices.Record(
            AnalyticsServices.Attribution, "start", ("app id", settings.AttributionAppId), ("receiver", CallbackReceiver));
        AnalyticsServices.Record(AnalyticsServices.Attribution, "load conversion data", ("receiver", CallbackReceiver));
    }

    /// <summary>Where the player came from. The game does not use it.</summary>
    public void DidReceiveConversionData(string conversionData)
    {
    }

    public void DidReceiveConversionDataWithError(string error)
    {
    }

    protected override void Start()
    {
        EventDispatcher.AddEventListener<string>(ConversionData, DidReceiveConversionData);
        EventDispatcher.AddEventListener<string>(ConversionError, DidReceiveConversionDataWithError);
        Init();
    }

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveEventListener<string>(ConversionData, DidReceiveConversionData);
        EventDispatcher.RemoveEventListener<string>(ConversionError, DidReceiveConversionDataWithError);
    }
}
