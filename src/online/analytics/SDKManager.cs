namespace Glyphvale;

/// <summary>
/// Starts the analytics, the crash reports and the ads' network, in that order, when start-up adds it. From then on every
/// exception that the engine logs goes to the crash reports: those that a frame meets, and one that ends the process, which
/// the host logs on its way out.
/// </summary>
public sealed class SDKManager : Component
{
    /// <summary>The store channel that the analytics are told; empty until the start.</summary>
    public string m_Channel = "";

    public static string talkingDataAppId => GameSettings.Current.Analytics.GameAnalyticsAppId;

    public static string talkingDataAppAnalyticAppId => GameSettings.Current.Analytics.AppAnalyticsAppId;

    public static string BuglyAppIDForAndroid => GameSettings.Current.Analytics.CrashReportsAndroidAppId;

    public static string BuglyAppIDForiOS => GameSettings.Current.Analytics.CrashReportsIosAppId;

    protected override void Start()
    {
        m_Channel = Common.GetChannel();
        AnalyticsServices.Record(AnalyticsServices.GameAnalytics, "start", ("app id", talkingDataAppId), ("channel", m_Channel));
        AnalyticsServices.Record(AnalyticsServices.GameAnalytics, "exception reporting");
        AnalyticsServices.Record(
            AnalyticsServices.AppAnalytics, "start", ("app id", talkingDataAppAnalyticAppId), ("channel", m_Channel));
        AnalyticsServices.Record(AnalyticsServices.CrashReports, "start", ("app id", BuglyAppIDForAndroid));
        EngineLog.Written += ReportCrash;
        AnalyticsServices.Record(AnalyticsServices.Ads, "start");
        EngineLog.Info("ad 初始化完成！");
        GoogleMobileAdsManager1.Instance.Init();
        DataStatisticsManager.GetInstance().SetOnlineTime();
    }

    protected override void OnDestroy()
    {
        EngineLog.Written -= ReportCrash;
        AnalyticsServices.Record(AnalyticsServices.AppAnalytics, "stop");
    }

    /// <summary>The engine logs an exception of a frame and goes on; the crash reports hear of it here.</summary>
    private static void ReportCrash(LogEntry entry)
    {
        if (entry.Type == LogType.Exception)
        {
            ReportException(entry.Message, entry.StackTrace);
        }
    }

    private static void ReportException(string message, string stackTrace) =>
        AnalyticsServices.Record(AnalyticsServices.CrashReports, "exception", ("message", message), ("stack trace", stackTrace));
}
