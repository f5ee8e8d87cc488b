namespace Glyphvale;

/// <summary>The daily boss mode. So far it only knows the level at which it opens.</summary>
public static class DailyBossManager
{
    /// <summary>Whether the player stands on exactly that level, as after the win that opens the mode.</summary>
    public static bool TriggerDailyBossOpen() =>
        GameData.Current.UserData.level == ConfigLoaderUtils.Get<int>(ConfigEnum.DAILYBOSS_OPEN_LEVEL);
}
