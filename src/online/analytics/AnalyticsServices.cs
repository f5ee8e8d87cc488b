namespace Glyphvale;

/// <summary>The names of the outside services that the statistics reach, and the way to them.</summary>
public static class AnalyticsServices
{
    /// <summary>Events, missions, the virtual currency and the player's account.</summary>
    public const string GameAnalytics = "game analytics";

    /// <summary>The app's start and stop.</summary>
    public const string AppAnalytics = "app analytics";

    /// <summary>Where the player came from.</summary>
    public const string Attribution = "attribution";

    /// <summary>The app events of the social network.</summary>
    public const string SocialAppEvents = "social app events";

    /// <summary>The app events of the other analytics service.</summary>
    public const string AppEvents = "app events";

    public const string CrashReports = "crash reports";

    /// <summary>The rewarded videos' network.</summary>
    public const string Ads = "ads";

    public static void Record(string service, string call, params (string Key, object? Value)[] values) =>
        GameServices.Current.Analytics.Record(service, call, values.ToDictionary(pair => pair.Key, pair => pair.Value));
}
