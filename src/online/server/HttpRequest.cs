using System.Collections;
using System.Net.Sockets;

namespace Glyphvale;

/// <summary>
/// A request that has not gone out yet: its sender adds headers and may change the time-outs, then sends it. It travels on a
/// worker, through <see cref="GameServices.Network"/>, and its end reaches the callback on the main thread, exactly once.
/// </summary>
public sealed class HttpRequest
{
    /// <summary>A reply larger than this is not read: no message of the game comes near it, pictures included.</summary>
    public const int MaxReplyBytes = 8 * 1024 * 1024;

    /// <summary>The time-outs of a request whose sender names none.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    public static readonly TimeSpan DefaultConnectTimeout = TimeSpan.FromSeconds(10);

    /// <summary>How the connection time-out travels to <see cref="NetworkConnector"/>.</summary>
    internal static readonly HttpRequestOptionsKey<TimeSpan> ConnectTimeoutOption = new("Glyphvale.ConnectTimeout");

    private static readonly object ClientLock = new();
    private static (HttpMessageHandler Handler, HttpClient Client)? shared;

    private readonly List<KeyValuePair<string, string>> headers = [];
    private readonly OnRequestFinished onFinished;
    private bool isSent;

    /// <param name="url">An address that is not a valid one fails when sent.</param>
    public HttpRequest(HttpMethod method, string url, OnRequestFinished onFinished)
    {
        Method = method;
        Url = url;
        Uri = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address : null;
        this.onFinished = onFinished;
    }

    public HttpMethod Method { get; }

    public string Url { get; }

    public Uri? Uri { get; }

    /// <summary>Null for a request with no body.</summary>
    public byte[]? RawData { get; set; }

    /// <summary>From the start of the request to the end of its reply.</summary>
    public TimeSpan Timeout { get; set; } = DefaultTimeout;

    /// <summary>For reaching the server, within <see cref="Timeout"/>.</summary>
    public TimeSpan ConnectTimeout { get; set; } = DefaultConnectTimeout;

    /// <summary>This client keeps no cache, so a request never gets an old reply; the switch is kept for its senders.</summary>
    public bool DisableCache { get; set; } = true;

    public RequestState State { get; private set; } = RequestState.Initial;

    public IReadOnlyList<KeyValuePair<string, string>> Headers => headers;

    /// <summary>Secure addresses are HTTPS; plain HTTP is only for this machine.</summary>
    public static bool IsAllowedAddress(Uri? address) =>
        address is { IsAbsoluteUri: true } && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    public void AddHeader(string name, string value) => headers.Add(new(name, value));

    /// <summary>Sends once; a second call does nothing.</summary>
    public void Send()
    {
        if (isSent)
        {
            return;
        }

        isSent = true;
        State = RequestState.Queued;
        var work = IsAllowedAddress(Uri)
            ? Platform.RunOnWorker($"HTTP {Method} {Uri!.Host}", PrepareTransfer(Handler()))
            : Task.FromResult(Refused());
        CoroutineManager.StartCoroutine(Deliver(work));
    }

    /// <summary>The client that carries every request over the game's handler, one for as long as the handler lasts.</summary>
    private static HttpClient ClientFor(HttpMessageHandler handler)
    {
        lock (ClientLock)
        {
            if (shared is not { } known || known.Handler != handler)
            {
                shared = (handler, new HttpClient(handler, disposeHandler: false) { Timeout = System.Threading.Timeout.InfiniteTimeSpan });
            }

            return shared.Value.Client;
        }
    }

    private static HttpMessageHandler Handler() => GameServices.Current.Network;

    private (RequestState, HttpResponse?) Refused()
    {
        EngineLog.Warning(Uri is null ? "Not sent: the address is not valid." : $"Not sent: {Uri.Scheme} is not allowed for {Uri.Host}.");
        return (RequestState.Error, null);
    }

    private IEnumerator Deliver(Task<(RequestState State, HttpResponse? Response)> work)
    {
        State = RequestState.Processing;
        yield return Wait.Until(() => work.IsCompleted);
        var (state, response) = work.IsCompletedSuccessfully ? work.Result : (RequestState.Error, null);
        State = state;
        onFinished(state, response);
    }

    private Func<(RequestState, HttpResponse?)> PrepareTransfer(HttpMessageHandler handler)
    {
        var message = ToMessage();
        var client = ClientFor(handler);
        var timeout = Timeout;
        return () => Transfer(client, message, timeout);
    }

    private HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(Method, Uri!);
        message.Options.Set(ConnectTimeoutOption, ConnectTimeout);
        var contentHeaders = headers.Where(header => IsContentHeader(header.Key)).ToList();
        if (RawData is not null || contentHeaders.Count > 0)
        {
            message.Content = new ByteArrayContent(RawData ?? []);
        }

        foreach (var (name, value) in headers)
        {
            var added = IsContentHeader(name)
                ? message.Content!.Headers.TryAddWithoutValidation(name, value)
                : message.Headers.TryAddWithoutValidation(name, value);
            if (!added)
            {
                EngineLog.Warning($"The header {name} was left out.");
            }
        }

        return message;
    }

    private static bool IsContentHeader(string name) => name.StartsWith("content-", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Sends and reads synchronously, so that a busy thread pool never holds a request up. The deadline closes a reply that is
    /// still on its way; one that a handler on this computer has already answered whole is taken, however long it took.
    /// </summary>
    private static (RequestState, HttpResponse?) Transfer(HttpClient client, HttpRequestMessage message, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var reply = client.Send(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            using var closing = deadline.IsCancellationRequested ? default : deadline.Token.Register(reply.Dispose);
            var body = ReadCapped(reply.Content);
            return body is null
                ? (RequestState.Error, null)
                : (RequestState.Finished, new HttpResponse((int)reply.StatusCode, reply.ReasonPhrase ?? "", body));
        }
        catch (Exception) when (deadline.IsCancellationRequested)
        {
            return (RequestState.TimedOut, null);
        }
        catch (Exception failure) when (IsConnectTimeout(failure))
        {
            return (RequestState.ConnectionTimedOut, null);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or SocketException
            or InvalidOperationException or ObjectDisposedException or NotSupportedException)
        {
            return (RequestState.Error, null);
        }
        finally
        {
            message.Dispose();
        }
    }

    private static bool IsConnectTimeout(Exception failure)
    {
        for (Exception? cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is ConnectTimeoutException)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Null when the reply is larger than <see cref="MaxReplyBytes"/>.</summary>
    private static byte[]? ReadCapped(HttpContent content)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
        {
            return null;
        }

        using var stream = content.ReadAsStream();
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (body.Length + read > MaxReplyBytes)
            {
                return null;
            }

            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }
}
