using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The rules of the rewarded videos. None is offered yet, so the server's configuration is only announced.</summary>
public static class IncentiveVideoCfg
{
    public static void ParseData(JsonNode serverData) => EventDispatcher.TriggerEvent(GameEventType.OnIncentiveVideoCfgData);
}
