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
    /// up to the request's connection time-out. Only an address that gave no answer in that time makes it a time-out; one
    /// that refused is a failure of its own.
    /// </summary>
    private static ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var limit = context.InitialRequestMessage.Options.TryGetValue(HttpRequest.ConnectTimeoutOption, out var given)
            ? given
            : HttpRequest.DefaultConnectTimeout;
        var started = Stopwatch.GetTimestamp();
        var endPoint = context.DnsEndPoint;
        var isUnanswered = false;
        foreach (var address in Dns.GetHostAddresses(endPoint.Host))
        {
            token.ThrowIfCancellationRequested();
            var (socket, gaveNoAnswer) = TryConnect(new IPEndPoint(address, endPoint.Port), started, limit, token);
            if (socket is not null)
            {
                return ValueTask.FromResult<Stream>(new NetworkStream(socket, ownsSocket: true));
            }

            isUnanswered |= gaveNoAnswer;
        }

        throw isUnanswered
            ? new ConnectTimeoutException($"{endPoint.Host} was not reached in {limit.TotalSeconds} s.")
            : new HttpRequestException(HttpRequestError.ConnectionError, $"{endPoint.Host} refused the connection.");
    }

    /// <summary>
    /// The socket, or null with whether the address gave no answer within the limit. It looks at the socket at least once,
    /// also when the worker gets to it only after the limit: a connection that was made or refused by then is taken as such.
    /// </summary>
    private static (Socket? Socket, bool GaveNoAnswer) TryConnect(
        IPEndPoint address, long started, TimeSpan limit, CancellationToken token)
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
            return (null, false);
        }

        while (true)
        {
            var left = limit - Stopwatch.GetElapsedTime(started);
            var wait = left <= TimeSpan.Zero ? TimeSpan.Zero : left < PollStep ? left : PollStep;
            if (socket.Poll(wait, SelectMode.SelectWrite))
            {
                if (socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error) is 0)
                {
                    socket.Blocking = true;
                    return (socket, false);
                }

                break;
            }

            if (socket.Poll(0, SelectMode.SelectError))
            {
                break;
            }

            if (token.IsCancellationRequested || left <= TimeSpan.Zero)
            {
                socket.Dispose();
                token.ThrowIfCancellationRequested();
                return (null, true);
            }
        }

        socket.Dispose();
        return (null, false);
    }
}
