namespace Glyphvale;

/// <summary>The game's ids at the outside analytics services. Empty until an installation names them.</summary>
public sealed record AnalyticsSettings
{
    /// <summary>At the game analytics: 32 upper-case hexadecimal digits.</summary>
    public string GameAnalyticsAppId { get; init; } = "";

    /// <summary>At the app analytics, of the same form.</summary>
    public string AppAnalyticsAppId { get; init; } = "";

    /// <summary>At the crash reports, on Android: 10 lower-case hexadecimal digits.</summary>
    public string CrashReportsAndroidAppId { get; init; } = "";

    /// <summary>At the crash reports, on iOS, of the same form.</summary>
    public string CrashReportsIosAppId { get; init; } = "";

    /// <summary>The developer key at the attribution service: 22 letters and digits.</summary>
    public string AttributionDeveloperKey { get; init; } = "";

    /// <summary>The app's id at the attribution service.</summary>
    public string AttributionAppId { get; init; } = "";
}
