using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Glyphvale;

/// <summary>
/// The handler that reaches real servers. Each request brings its own connection time-out, which a plain handler has only
/// for all requests at once. Certificates are checked as usual.
/// </summary>
public static class NetworkConnector
{
    /// <summary>How often a connection that is on its way is looked at, so that a cancelled request stops soon.</summary>
    private static readonly TimeSpan PollStep = TimeSpan.FromMilliseconds(50);

    public static SocketsHttpHandler CreateHandler() => new()
    {
        ConnectCallback = ConnectAsync,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        AllowAutoRedirect = false,
        UseCookies = false,
    };

    /// <summary>
    /// Connects without the thread pool, which a busy game may have starved: the sending worker waits for the socket itself,
    /// up to the request's connection time-out.
    /// </summary>
    private static ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var limit = context.InitialRequestMessage.Options.TryGetValue(HttpRequest.ConnectTimeoutOption, out var given)
            ? given
            : HttpRequest.DefaultConnectTimeout;
        var started = Stopwatch.GetTimestamp();
        var endPoint = context.DnsEndPoint;
        foreach (var address in Dns.GetHostAddresses(endPoint.Host))
        {
            token.ThrowIfCancellationRequested();
            if (TryConnect(new IPEndPoint(address, endPoint.Port), started, limit, token) is { } socket)
            {
                return ValueTask.FromResult<Stream>(new NetworkStream(socket, ownsSocket: true));
            }
        }

        throw Stopwatch.GetElapsedTime(started) >= limit
            ? new ConnectTimeoutException($"{endPoint.Host} was not reached in {limit.TotalSeconds} s.")
            : new HttpRequestException(HttpRequestError.ConnectionError, $"{endPoint.Host} refused the connection.");
    }

    /// <summary>Null when the address refuses, or does not answer within the limit.</summary>
    private static Socket? TryConnect(IPEndPoint address, long started, TimeSpan limit, CancellationToken token)
    {
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, Blocking = false };
        try
        {
            socket.Connect(address);
        }
        catch (SocketException pending) when (pending.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
        {
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }

        while (!token.IsCancellationRequested && Stopwatch.GetElapsedTime(started) < limit)
        {
            if (socket.Poll(PollStep, SelectMode.SelectWrite))
            {
                if (socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error) is 0)
                {
                    socket.Blocking = true;
                    return socket;
                }

                break;
            }

            if (socket.Poll(0, SelectMode.SelectError))
            {
                break;
            }
        }

        socket.Dispose();
        token.ThrowIfCancellationRequested();
        return null;
    }
}
