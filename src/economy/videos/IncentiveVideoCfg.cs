using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The rules of the rewarded videos. None is offered yet, so the server's configuration is only announced.</summary>
public static class IncentiveVideoCfg
{
    private static readonly string[] WatchCounterKeys =
    [
        "TotalWatchTimesKey", "TurntableWatchTimesKey", "GainWatchTimesKey", "MainPanelWatchTimesKey", "ShopWatchTimesKey",
        "ReviveWatchTimesKey",
    ];

    public static bool ReviveCanWatch() => false;

    public static bool GainCanWatch() => false;

    /// <summary>The prop that a video before a level gives; 0 for none.</summary>
    public static int GetRandomPropsId() => 0;

    public static void AddWartchTimes(string key) => PlayerPrefsManager.SetInt(key, PlayerPrefsManager.GetInt(key) + 1);

    public static void ClearWatchTimes() => Array.ForEach(WatchCounterKeys, PlayerPrefsManager.DeleteKey);

    public static void ParseData(JsonNode serverData) => EventDispatcher.TriggerEvent(GameEventType.OnIncentiveVideoCfgData);
}
