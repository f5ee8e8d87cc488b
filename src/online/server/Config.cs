using System.Globalization;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The servers' addresses, the request names and their opcodes, the headers of every request, the version check.</summary>
public static class Config
{
    /// <summary>The app's name, as the servers know it.</summary>
    public const string ProductName = "Glyphvale";

    private const string LoginFormat = "{0}/wordsLogin/{1}";
    private const string VersionFormat = "{0}/{1}/{2}";
    private const string VersionPath = "getClientUpdateOnlineVersion";

    private static readonly Dictionary<string, int> opcodeDict = new()
    {
        ["getConfig"] = 0,
        ["getServerTime"] = 11006,
        ["login"] = 10007,
        ["logout"] = 10008,
        ["syncGuide"] = 11005,
        ["syncLevelWin"] = 11005,
        ["syncAll"] = 11005,
        ["syncChest"] = 11011,
        ["fetchData"] = 11001,
        ["ping"] = 10101,
        ["bind"] = 11002,
        ["friendRank"] = 11554,
        ["levelRank"] = 11553,
        ["uploadFriendList"] = 11141,
        ["trackCoinAndItems"] = 11007,
        ["trackEvent"] = 11008,
        ["trackEventWithLabel"] = 11009,
        ["fetchNotificationList"] = 11561,
        ["recvMsg"] = 11614,
        ["sendMsg"] = 11615,
        ["sendEmail"] = 11571,
        ["VideoConfig"] = 11801,
        ["syncEpisode"] = 11901,
    };

    private static string? url;

    public static string AppId => GameSettings.Current.AppId;

    public static string AppLink => GameSettings.Current.AppLink;

    /// <summary>The account server.</summary>
    public static string Server => GameSettings.Current.AccountServer;

    public static string LoginUrl => string.Format(CultureInfo.InvariantCulture, LoginFormat, Server, AppId);

    /// <summary>The game server: the settings' one until an account login names another.</summary>
    public static string Url
    {
        get => url ?? GameSettings.Current.GameServer;
        set => url = value;
    }

    /// <summary>Null for a name that is not a request's.</summary>
    public static string? GetOpcode(string? key) =>
        !string.IsNullOrEmpty(key) && opcodeDict.TryGetValue(key, out var opcode)
            ? opcode.ToString(CultureInfo.InvariantCulture)
            : null;

    public static void FillRequiredHeader(HttpRequest? request)
    {
        if (request is null)
        {
            return;
        }

        request.AddHeader("content-type", "application/json");
        request.AddHeader("time", TimeUtils.GetLocalTimeStamp());
        request.AddHeader("appid", ProductName);
        request.AddHeader("pver", Platform.AppVersion);
    }

    /// <summary>Asks the account server whether this version may still play, and takes its notification texts.</summary>
    /// <param name="callback">False when the server cannot be reached, refuses, or has a newer version.</param>
    public static void Check(Action<bool> callback, float timeout, float connectTimeout)
    {
        var address = string.Format(CultureInfo.InvariantCulture, VersionFormat, Server, VersionPath, AppId);
        var request = HttpNetManager.GetRequest(
            address, (state, response) => OnVersionReply(state, response, callback), timeout, connectTimeout, disableCache: true);
        FillRequiredHeader(request);
        request.Send();
    }

    /// <summary>Whether the version text is higher than the other; texts that are no versions are never higher.</summary>
    public static bool IsNewerVersion(string? version, string than) =>
        ParseVersion(version) is { } newer && ParseVersion(than) is { } older && newer.CompareTo(older) > 0;

    private static void OnVersionReply(RequestState state, HttpResponse? response, Action<bool> callback)
    {
        if (!HttpNetManager.IsSuccess(state, response)
            || Reply.Parse(response) is not { } reply
            || Reply.Int(reply["code"]) != 0
            || Reply.Nested(reply["body"]) is not JsonObject body)
        {
            callback(false);
            return;
        }

        TakeNotices(body);
        if (IsNewerVersion(Reply.Text(body["version"]), Platform.AppVersion))
        {
            UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_UPDATE);
            callback(false);
            return;
        }

        callback(true);
    }

    private static void TakeNotices(JsonObject body)
    {
        if (!body.ContainsKey("noticeList"))
        {
            HttpMsgManager.FetchNotificationList();
        }
        else if (body["noticeList"] is JsonArray notices)
        {
            NotificationData.Parse(notices);
        }
    }

    /// <summary>Two or three whole numbers with dots between; a missing third is 0.</summary>
    private static System.Version? ParseVersion(string? text)
    {
        var parts = (text ?? "").Split('.');
        if (parts.Length is < 2 or > 3)
        {
            return null;
        }

        var numbers = new int[3];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }

        return new System.Version(numbers[0], numbers[1], numbers[2]);
    }
}
