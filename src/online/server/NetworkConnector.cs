using System.Net;
using System.Net.Sockets;

namespace Glyphvale;

/// <summary>
/// The handler that reaches real servers. Each request brings its own connection time-out, which a plain handler has only
/// for all requests at once. Certificates are checked as usual.
/// </summary>
public static class NetworkConnector
{
    public static SocketsHttpHandler CreateHandler() => new()
    {
        ConnectCallback = ConnectAsync,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        AllowAutoRedirect = false,
        UseCookies = false,
    };

    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var limit = context.InitialRequestMessage.Options.TryGetValue(HttpRequest.ConnectTimeoutOption, out var given)
            ? given
            : HttpRequest.DefaultConnectTimeout;
        using var connecting = CancellationTokenSource.CreateLinkedTokenSource(token);
        connecting.CancelAfter(limit);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, connecting.Token);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            socket.Dispose();
            throw new ConnectTimeoutException($"{context.DnsEndPoint.Host} was not reached in {limit.TotalSeconds} s.");
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
