using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The messages to the game server. There is no connection yet, so each fails as it does offline.</summary>
public static class HttpMsgManager
{
    public static void Ping() => EngineLog.Info("NetWork NOT WORK!");

    public static void RequestVideoConfig(Action<bool, JsonNode?> callback) => callback(false, null);

    public static void CompareGameData(Action<bool, JsonNode?> callback) => callback(false, null);

    public static void SendAllGameData(Action<bool>? callback) => callback?.Invoke(false);

    public static void SyncChest(Action<bool>? callback) => callback?.Invoke(false);

    public static void SendLevelWinData(LevelWinData data, Action<LevelWinData, bool> callback) => callback(data, false);
}
