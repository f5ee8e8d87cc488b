using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>
/// The messages to the game server and the account login. Every message is a POST of {"data":{...}} to the game server's one
/// address, named by its opcode header; replies arrive on the main thread.
/// </summary>
public static partial class HttpMsgManager
{
    private const string NotWorking = "NetWork NOT WORK!";

    /// <summary>Quotes inside the JSON texts that messages carry stay plain quotes, as the server reads them.</summary>
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The server's session cookie. It never sets one, so none is sent.</summary>
    private static string m_Session = "";

    /// <summary>An account login is on its way, until the game-server login that follows it has answered.</summary>
    private static bool isRequestingLogin;

    public static void FillHeader(HttpRequest? request, string codeKey)
    {
        if (request is null)
        {
            return;
        }

        Config.FillRequiredHeader(request);
        if (m_Session.Length > 0)
        {
            request.AddHeader("cookie", m_Session);
        }

        if (LoginManager.LoginData.UserId.Length > 0)
        {
            request.AddHeader("accountId", LoginManager.LoginData.UserId);
        }

        request.AddHeader("opcode", Config.GetOpcode(codeKey) ?? "");
    }

    /// <summary>Offline while logged in. Offline and not logged in, requests still go out, and fail.</summary>
    public static bool IsNetworkNotWorking() => HttpNetManager.IsNetWordInterruption() && LoginManager.IsLogin;

    public static bool IsInitialized() => Config.Url.Length > 0;

    /// <param name="isReconnect">Carried, but changes nothing.</param>
    public static void RequestLogin(OnRequestFinished? cb, bool isReconnect, float timeout, float connectTimeout)
    {
        if (isRequestingLogin)
        {
            cb?.Invoke(RequestState.Error, null);
            return;
        }

        if (HttpNetManager.IsNetWordInterruption())
        {
            EngineLog.Info(NotWorking);
            cb?.Invoke(RequestState.Error, null);
            return;
        }

        SendLogin(isReconnect, LoginManager.LoginType, cb, timeout, connectTimeout);
    }

    /// <summary>Logs in at the account server, which names the game server; then logs in there.</summary>
    public static void SendLogin(
        bool isReConnection, LoginType loginType, OnRequestFinished? cb, float timeout, float connectTimeout)
    {
        isRequestingLogin = true;
        LoginManager.LoginType = loginType;
        var uid = LoginManager.LoginData.UserId;
        var body = new JsonObject
        {
            ["appid"] = Config.ProductName,
            ["version"] = Platform.AppVersion,
            ["channel"] = Common.GetChannel(),
        };
        if (uid.Length > 0)
        {
            body["uid"] = uid;
        }

        EngineLog.Info($"<color=red>本地uid：{uid}</color>");
        var request = HttpNetManager.PostRequestWithoutAuth(Config.LoginUrl, body.ToJsonString(Compact), (state, response) =>
        {
            if (!TakeAccountLogin(state, response, loginType))
            {
                isRequestingLogin = false;
            }

            cb?.Invoke(state, response);
        });
        Config.FillRequiredHeader(request);
        SetTimeouts(request, timeout, connectTimeout);
        request.Send();
    }

    /// <summary>Raises the social login's result, as a login of that kind does.</summary>
    public static void FacebookLoginSuc() => EventManager.FacebookLoginResult(true);

    /// <summary>
    /// The game server and account id of an account-server reply that is a login: code 0 and a game server that this client
    /// may talk to. Null for any other reply.
    /// </summary>
    public static (string GameServer, string Uid)? ReadAccountLogin(RequestState state, HttpResponse? response)
    {
        if (!HttpNetManager.IsSuccess(state, response)
            || Reply.Parse(response) is not { } reply
            || !reply.ContainsKey("code") || Reply.Int(reply["code"]) != 0
            || Reply.Nested(reply["body"]) is not JsonObject body
            || body["publicip"] is null)
        {
            return null;
        }

        var gameServer = Reply.Text(body["publicip"]) + ":" + Reply.Int(body["port"]).ToString(CultureInfo.InvariantCulture);
        return HttpRequest.IsAllowedAddress(Uri.TryCreate(gameServer, UriKind.Absolute, out var address) ? address : null)
            ? (gameServer, Reply.Text(body["uid"]))
            : null;
    }

    /// <returns>Whether the reply is a login.</returns>
    private static bool TakeAccountLogin(RequestState state, HttpResponse? response, LoginType loginType)
    {
        if (ReadAccountLogin(state, response) is not var (gameServer, uid))
        {
            if (HttpNetManager.IsSuccess(state, response))
            {
                EngineLog.Warning("The account server's reply is no login that this client may take.");
            }

            return false;
        }

        Config.Url = gameServer;
        LoginManager.LoginData.UserId = uid;
        EngineLog.Info($"<color=red>服务器返回uid：{LoginManager.LoginData.UserId}</color>");
        LoginManager.SaveLoginData();
        LoginManager.IsLogin = true;
        if (loginType == LoginType.FACEBOOK)
        {
            EventManager.FacebookLoginResult(true);
        }

        Login();
        return true;
    }

    /// <summary>Builds and sends a message to the game server.</summary>
    /// <param name="data">The members of the message's "data"; null for a message with no body.</param>
    /// <param name="timeout">Null for the client's default time-outs.</param>
    private static void Post(
        string name, JsonObject? data, OnRequestFinished callback, float? timeout = null, float? connectTimeout = null,
        bool withReLogin = true)
    {
        var body = data is null ? null : new JsonObject { ["data"] = data }.ToJsonString(Compact);
        var request = withReLogin
            ? HttpNetManager.PostRequest(Config.Url, body, callback)
            : HttpNetManager.PostRequestWithoutAuth(Config.Url, body, callback);
        FillHeader(request, name);
        if (timeout is { } total)
        {
            SetTimeouts(request, total, connectTimeout ?? total);
        }

        request.Send();
    }

    private static void SetTimeouts(HttpRequest request, float timeout, float connectTimeout)
    {
        request.Timeout = TimeSpan.FromSeconds(timeout);
        request.ConnectTimeout = TimeSpan.FromSeconds(connectTimeout);
    }

    private static string JsonText(JsonNode node) => node.ToJsonString(Compact);

    /// <summary>The reply of a successful request, when it is the JSON object that the servers answer with; null for any other.</summary>
    private static JsonObject? SuccessfulReply(RequestState state, HttpResponse? response) =>
        HttpNetManager.IsSuccess(state, response) ? Reply.Parse(response) : null;

    /// <summary>
    /// The message arrived: a reply that is no JSON object, such as the page of a network that wants a sign-in first, tells
    /// nothing of the kind, so its message counts as failed.
    /// </summary>
    public static bool IsAnswered(RequestState state, HttpResponse? response) => SuccessfulReply(state, response) is not null;
}
