namespace Glyphvale;

/// <summary>The once-a-device statistics. They are sent only while online, which the game never is yet.</summary>
public static class StatisticsTools
{
    public static string GetBIUnionId() =>
        PlatformInteraction.GetGoogleAdId() is { Length: > 0 } adId ? adId : PlatformInteraction.GetAndroidId();

    public static void FirstInstall()
    {
    }

    public static void TutorialComplete(int completeLevel)
    {
    }

    public static void FirstLogin()
    {
    }
}
