using System.Net;
using System.Text;
using Glyphvale;

namespace VeskBISDK;

/// <summary>Form posts to the event endpoint, made synchronously on the thread that calls.</summary>
public static class HttpResponse
{
    public const string FormContentType = "application/x-www-form-urlencoded";

    /// <summary>The endpoint answers with a word or two; a longer reply is not one of its answers.</summary>
    public const int MaxReplyBytes = 64 * 1024;

    /// <summary>Posts a form as UTF-8; null when no reply came.</summary>
    /// <param name="timeout">Milliseconds for the whole exchange, the reply's body too.</param>
    /// <exception cref="ArgumentException">The address is empty, or not one that the game may send to.</exception>
    /// <exception cref="HttpRequestException">The reply is longer than <see cref="MaxReplyBytes"/>, or broken.</exception>
    public static Glyphvale.HttpResponse? sendPost(string url, IDictionary<string, string> parameters, int timeout)
    {
        using var response = CreatePostHttpResponse(url, parameters, timeout, null, Encoding.UTF8);
        return response is null
            ? null
            : new Glyphvale.HttpResponse((int)response.StatusCode, response.ReasonPhrase ?? "", ReadReply(response));
    }

    /// <summary>The reply, its body read whole, or null after an input-output error. The caller disposes it.</summary>
    /// <param name="timeout">Milliseconds, or null for none.</param>
    /// <param name="userAgent">Null for <see cref="GameSettings.DefaultUserAgent"/>.</param>
    public static HttpResponseMessage? CreatePostHttpResponse(
        string url, IDictionary<string, string>? parameters, int? timeout, string? userAgent, Encoding? requestEncoding)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        ArgumentNullException.ThrowIfNull(requestEncoding);
        var address = new Uri(url, UriKind.Absolute);
        if (!MaySendTo(address))
        {
            throw new ArgumentException($"Events go only to HTTPS addresses or to this machine, not to {address}.", nameof(url));
        }

        using var client = new HttpClient(GameServices.Current.Network, disposeHandler: false)
        {
            Timeout = timeout is { } milliseconds ? TimeSpan.FromMilliseconds(milliseconds) : Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
        using var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = new ByteArrayContent(requestEncoding.GetBytes(FormBody(parameters))),
        };
        request.Content.Headers.ContentType = new(FormContentType);
        request.Headers.TryAddWithoutValidation("User-Agent", userAgent ?? GameSettings.Current.DefaultUserAgent);
        if (IsSecure(address))
        {
            // The endpoint's TLS front speaks the older protocol only; the certificate is checked as usual all the same.
            request.Version = HttpVersion.Version10;
        }

        try
        {
            return client.Send(request, HttpCompletionOption.ResponseContentRead);
        }
        catch (IOException exception)
        {
            EngineLog.Info($"IOException source: {exception.Source}");
            return null;
        }
    }

    /// <summary>Pairs joined by "&amp;", each value escaped as URI data.</summary>
    public static string FormBody(IDictionary<string, string>? parameters) =>
        parameters is null ? "" : string.Join('&', parameters.Select(pair => pair.Key + "=" + Uri.EscapeDataString(pair.Value)));

    /// <summary>Anything that leaves this machine goes encrypted.</summary>
    public static bool MaySendTo(Uri address) =>
        IsSecure(address) || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    private static bool IsSecure(Uri address) =>
        string.Equals(address.Scheme, Uri.UriSchemeHttps, StringComparison.OrdinalIgnoreCase);

    private static byte[] ReadReply(HttpResponseMessage response)
    {
        using var body = response.Content.ReadAsStream();
        using var copy = new MemoryStream();
        body.CopyTo(copy);
        return copy.ToArray();
    }
}
