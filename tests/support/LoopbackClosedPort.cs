using System.Net;
using System.Net.Sockets;

namespace Glyphvale.Tests;

/// <summary>
/// A loopback port that refuses every connection for as long as it lasts: bound, so that no other test can take it, but not
/// listening.
/// </summary>
public sealed class LoopbackClosedPort : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public LoopbackClosedPort() => socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    public int Port => ((IPEndPoint)socket.LocalEndPoint!).Port;

    public string Address => $"http://127.0.0.1:{Port}";

    public void Dispose() => socket.Dispose();
}
