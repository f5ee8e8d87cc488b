using System.Text;

namespace Glyphvale;

/// <summary>A server's reply, read whole.</summary>
public sealed class HttpResponse(int statusCode, string message, byte[] data)
{
    public int StatusCode { get; } = statusCode;

    /// <summary>The status line's reason, such as "Not Found".</summary>
    public string Message { get; } = message;

    public byte[] Data { get; } = data;

    public string DataAsText => Encoding.UTF8.GetString(Data);

    public bool IsSuccess => StatusCode is >= 200 and <= 299 or 304;
}

/// <summary>The end of a request; the response is null when no reply came.</summary>
public delegate void OnRequestFinished(RequestState state, HttpResponse? response);
