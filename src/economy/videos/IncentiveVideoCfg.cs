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

    public static void ClearWatchTimes() => Array.ForEach(WatchCounterKeys, PlayerPrefsManager.DeleteKey);

    public static void ParseData(JsonNode serverData) => EventDispatcher.TriggerEvent(GameEventType.OnIncentiveVideoCfgData);
}
