/*
 * Opens and ends the session at the game server, pings it and asks for its time. Requests go out
 * through Post, and the replies drive GameManager: an answered login starts its StartStayNetWork,
 * an answered logout calls CancelStayNetWork. Ping and GetServeTime check the network first and
 * send nothing when it is down.
 */
using System.Text.Json.Nodes;

namespace Glyphvale;

// The login at the game server, and keeping it alive.
public static partial class HttpMsgManager
{
    private const float PingTimeout = 5;
    private const float ServerTimeTimeout = 5;

    public static void Login()
    {
        // An empty device id is sent as "0", so the member always holds some text.
        var device = PlatformInteraction.GetDeviceId();
        var data = new JsonObject
        {
            ["country"] = "unknown",
            ["ip"] = "127.0.0.1",
            ["name"] = Config.ProductName,
            ["appversion"] = Platform.AppVersion,
            ["deviceid"] = device.Length > 0 ? device : "0",
            ["platform"] = "android",
        };
        Post("login", data, (state, response) =>
        {
            // Cleared before the reply is examined, so a failed login also ends the pending state.
            isRequestingLogin = false;
            if (IsAnswered(state, response) && GameManager.Instance.Exists())
            {
                GameManager.Instance.StartStayNetWork();
            }
        });
    }

    public static void RequestLogout() => Post("logout", data: null, (state, response) =>
    {
        if (IsAnswered(state, response) && GameManager.Instance.Exists())
        {
            GameManager.Instance.CancelStayNetWork();
        }
    });

    public static void Ping()
    {
        if (IsNetworkNotWorking())
        {
            EngineLog.Info(NotWorking);
            return;
        }

        Post("ping", data: null, static (_, _) => { }, PingTimeout, PingTimeout);
    }

    /// <param name="cb">The server's time stamp, or -1.</param>
    public static void GetServeTime(Action<int> cb)
    {
        // The callback runs at once with -1 here, before the waiting screen is shown, so nothing
        // has to be hidden.
        if (HttpNetManager.IsNetWordInterruption())
        {
            EngineLog.Info(NotWorking);
            cb(-1);
            return;
        }

        UIManager.Instance.ShowUI(UIModuleEnum.UINETWORK_WAITING);
        Post("getServerTime", data: null, (state, response) =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            // A failed request gives -1, as being offline does.
            cb(SuccessfulReply(state, response) is { } reply ? Reply.Int(reply["serverTime"]) : -1);
        }, ServerTimeTimeout, ServerTimeTimeout, withReLogin: false);
    }
}
