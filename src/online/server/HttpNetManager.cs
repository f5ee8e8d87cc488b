namespace Glyphvale;

/// <summary>
/// Builds the requests to the servers. Each builder returns its request unsent, so that the caller can add headers and change
/// the time-outs; its end is logged and then reaches the callback once, on the main thread.
/// </summary>
public static class HttpNetManager
{
    /// <summary>Replies of 401 start a new login this many times a run at most.</summary>
    private const int MaxReLogins = 4;

    private const float ReLoginTimeout = 5;
    private const float DownloadTimeout = 10;
    private const float DownloadConnectTimeout = 20;

    /// <summary>The logins that 401 replies have started in this run.</summary>
    public static int ReLoginTime { get; private set; }

    /// <summary>The device has no way to the internet at all.</summary>
    public static bool IsNetWordInterruption() => GameServices.Current.Device.Reachability == Reachability.NotReachable;

    public static bool IsSuccess(RequestState state, HttpResponse? response) =>
        state == RequestState.Finished && response is { IsSuccess: true };

    /// <param name="args">The body's text; empty for a request without a body.</param>
    public static HttpRequest PostRequestWithoutAuth(string url, string? args, OnRequestFinished callback)
    {
        var request = new HttpRequest(HttpMethod.Post, url, (state, response) =>
        {
            LogPostOutcome(url, state, response);
            callback(state, response);
        });
        SetBody(request, args);
        return request;
    }

    /// <summary>As <see cref="PostRequestWithoutAuth"/>; a 401 reply also starts a new login, before it reaches the caller.</summary>
    public static HttpRequest PostRequest(string url, string? args, OnRequestFinished callback)
    {
        var request = new HttpRequest(HttpMethod.Post, url, (state, response) =>
        {
            LogPostOutcome(url, state, response);
            if (response is { StatusCode: 401 })
            {
                ReLogin();
            }

            callback(state, response);
        });
        SetBody(request, args);
        return request;
    }

    public static HttpRequest GetRequest(
        string url, OnRequestFinished callback, float timeout, float connectTimeout, bool disableCache) =>
        new(HttpMethod.Get, url, (state, response) =>
        {
            LogGetOutcome(state, response);
            callback(state, response);
        })
        {
            Timeout = TimeSpan.FromSeconds(timeout),
            ConnectTimeout = TimeSpan.FromSeconds(connectTimeout),
            DisableCache = disableCache,
        };

    /// <summary>Sends a GET at once; the callback runs only on success.</summary>
    public static void RequestBytes(string url, Action<byte[]> callback) =>
        Download(url, response => callback(response.Data));

    public static void RequestText(string url, Action<string> callback) =>
        Download(url, response => callback(response.DataAsText));

    /// <summary>Sends a GET at once; the callback has the raw outcome.</summary>
    public static void RequestTexture(string url, OnRequestFinished callback, float timeOutTime) =>
        GetRequest(url, callback, timeOutTime, timeOutTime, disableCache: false).Send();

    private static void Download(string url, Action<HttpResponse> onSuccess) =>
        GetRequest(url, (state, response) =>
        {
            if (IsSuccess(state, response))
            {
                onSuccess(response!);
            }
        }, DownloadTimeout, DownloadConnectTimeout, disableCache: true).Send();

    private static void SetBody(HttpRequest request, string? args)
    {
        if (!string.IsNullOrEmpty(args))
        {
            request.RawData = System.Text.Encoding.UTF8.GetBytes(args);
        }
    }

    /// <summary>The server has forgotten the login: log in again, a few times a run at most.</summary>
    private static void ReLogin()
    {
        if (ReLoginTime >= MaxReLogins)
        {
            return;
        }

        ReLoginTime++;
        LoginManager.IsLogin = false;
        Config.Check(OnReLoginVersionChecked, ReLoginTimeout, ReLoginTimeout);
    }

    private static void OnReLoginVersionChecked(bool passed)
    {
        if (passed)
        {
            HttpMsgManager.RequestLogin(cb: null, isReconnect: true, ReLoginTimeout, ReLoginTimeout);
        }
        else
        {
            EngineLog.Info("配置服务器不通过");
        }
    }

    private static void LogPostOutcome(string url, RequestState state, HttpResponse? response)
    {
        if (state == RequestState.Finished && response is { IsSuccess: false })
        {
            EngineLog.Error($"Request Finished Failed!\n{url}    {response.StatusCode} {response.Message}");
        }
        else
        {
            LogOutcome(state, response);
        }
    }

    private static void LogGetOutcome(RequestState state, HttpResponse? response)
    {
        if (state == RequestState.Finished && response is { IsSuccess: false })
        {
            EngineLog.Error($"Request Finished Failed!\n{response.Message}");
        }
        else
        {
            LogOutcome(state, response);
        }
    }

    private static void LogOutcome(RequestState state, HttpResponse? response)
    {
        switch (state)
        {
            case RequestState.Finished when response is not null:
                EngineLog.Info("Request Finished Successfully!");
                break;
            case RequestState.Aborted:
                EngineLog.Warning("Request Aborted!");
                break;
            case RequestState.ConnectionTimedOut:
                EngineLog.Error("Connection Timed Out!");
                break;
            case RequestState.TimedOut:
                EngineLog.Error("Processing the request Timed Out!");
                break;
            default:
                EngineLog.Error("Request Finished with Error! ");
                break;
        }
    }
}
