namespace Glyphvale;

/// <summary>The first level that a new player starts from the home screen. The earlier ones start by themselves.</summary>
public static class FirstHomeLevel
{
    public const int Number = 3;

    /// <summary>Reports a tap on the way into this level as a step of the tutorial, the first time ever.</summary>
    public static void TrackOnce(int level, string prefKey, string step)
    {
        if (level == Number && !PlayerPrefsManager.HasKey(prefKey))
        {
            PlayerPrefsManager.SetBool(prefKey, true);
            DataStatisticsManager.GetInstance().TrackGuide(step);
        }
    }
}
