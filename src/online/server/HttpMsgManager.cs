using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The messages to the game server. There is no connection yet, so each fails as it does offline.</summary>
public static class HttpMsgManager
{
    public static bool IsNetworkNotWorking() => HttpNetManager.IsNetWordInterruption() && LoginManager.IsLogin;

    public static bool IsInitialized() => true;

    public static void RequestLogin(OnRequestFinished? cb, bool isReconnect, float timeout, float connectTimeout) =>
        cb?.Invoke(RequestState.Error, null);

    public static void Login()
    {
    }

    public static void RequestLogout()
    {
    }

    public static void Ping() => EngineLog.Info("NetWork NOT WORK!");

    public static void GetServeTime(Action<int> cb) => cb(-1);

    public static void SendAllGameData(OnRequestFinished? callback) => callback?.Invoke(RequestState.Error, null);

    public static void SendLevelWinData(LevelWinData data, Action<LevelWinData, bool> callback) => callback(data, false);

    public static void SendGuideData()
    {
    }

    public static void SyncChest(Action<bool>? callback) => callback?.Invoke(false);

    public static void SyncEpisode()
    {
    }

    public static void CompareGameData(Action<bool, JsonNode?>? callback) => callback?.Invoke(false, null);

    public static void RequestVideoConfig(Action<bool, JsonNode?> callback) => callback(false, null);

    public static void FetchNotificationList()
    {
    }

    public static void TrackEvent(JsonArray data)
    {
    }

    public static void TrackEventWithLabel(JsonArray data)
    {
    }

    public static void TrackCoinAndItems(JsonArray data)
    {
    }

    public static void BindFacebook(Action<bool> cb) => cb(false);

    public static void GetFBData()
    {
    }

    public static void UploadFBFriendOpe(JsonNode serverData)
    {
    }

    /// <summary>Offline while logged in, it sends nothing and never answers.</summary>
    public static void GetLevelRank(RankType rankType, int level, OnRequestFinished callback) =>
        callback(RequestState.Error, null);

    public static void ReceiveMessage(Action<bool> callback) => callback(false);

    public static void SendMessage(string message, Action<bool> callback) => callback(false);

    public static void SendEmail(string email, string content, Action<bool> callback, Action? onStart = null) =>
        callback(false);

    public static void FacebookLoginSuc() => EventManager.FacebookLoginResult(true);
}
