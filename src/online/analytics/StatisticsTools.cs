/*
 * Reports install, login and tutorial milestones as named calls, one or more for each outside
 * service. FirstInstall and FirstLogin go through SendOnce, which asks GetFirst, records the event
 * and then calls SaveFirst, so a stored flag per key carries the state between runs.
 * TutorialComplete and Login bypass that flag and record on each call.
 */
using static Glyphvale.AnalyticsServices;

namespace Glyphvale;

/// <summary>
/// The events that a device sends once, to every outside service at the same time. They wait for a start with internet
/// access, and are marked as sent only after sending.
/// </summary>
public static class StatisticsTools
{
    /// <summary>
    /// The text is the stored flag's name: change it, and devices that have already sent the event
    /// send it again.
    /// </summary>
    public const string FIRST_INSTALL_KEY = "first_install_key";
    public const string FIRST_LOGIN_KEY = "first_login_key";

    private const string TutorialFinished = "tutorial_finish";

    /// <summary>
    /// A null or empty ad id fails the length pattern, so the Android id takes its place.
    /// </summary>
    public static string GetBIUnionId() =>
        PlatformInteraction.GetGoogleAdId() is { Length: > 0 } adId ? adId : PlatformInteraction.GetAndroidId();

    /// <summary>
    /// False means either offline or already marked; an offline call leaves the flag untouched, so
    /// a later one can still send.
    /// </summary>
    public static bool GetFirst(string key) => !HttpNetManager.IsNetWordInterruption() && PlayerPrefsManager.GetInt(key) == 0;

    public static void SaveFirst(string key) => PlayerPrefsManager.SetInt(key, 1);

    public static void FirstInstall() => SendOnce("first_install", FIRST_INSTALL_KEY);

    public static void FirstLogin() => SendOnce("first_login", FIRST_LOGIN_KEY);

    public static void TutorialComplete(int completeLevel)
    {
        Record(Attribution, "rich event", ("name", TutorialFinished));
        Record(SocialAppEvents, "event", ("name", "tutorial completion"), ("value", 1.0), ("parameters", null));
        Record(AppEvents, "tutorial complete");
        DataStatisticsManager.GetInstance().PushEvent(TutorialFinished, parameters: null);
        // The guide id is the enum member's name as text, so renaming that member changes what is
        // sent.
        BIManager.getInstance().sendMsg("NewUserGuide", new()
        {
            ["guideid"] = nameof(GuideMiscEnum.StarChestIntro),
            ["level"] = completeLevel,
            ["mainBuildingLevel"] = "",
        });
    }

    /// <summary>A login of any kind. Nothing sends it.</summary>
    public static void Login()
    {
        Record(AppEvents, "login");
        Record(Attribution, "rich event", ("name", "af_login"));
        Record(SocialAppEvents, "event", ("name", "fb_login"), ("value", 1.0), ("parameters", null));
        Record(GameAnalytics, "event", ("name", "td_login"), ("parameters", null));
    }

    private static void SendOnce(string eventName, string key)
    {
        if (!GetFirst(key))
        {
            return;
        }

        Record(Attribution, "rich event", ("name", eventName));
        Record(AppEvents, "event", ("name", eventName), ("parameters", null));
        Record(SocialAppEvents, "event", ("name", eventName), ("value", 1.0), ("parameters", null));
        Record(GameAnalytics, "event", ("name", eventName), ("parameters", null));
        // If a call above throws, the key stays unmarked, and the next attempt repeats the event
        // even to services already reached.
        SaveFirst(key);
    }
}
