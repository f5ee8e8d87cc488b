using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glyphvale.Tests;

/// <summary>
/// An HTTP server on a loopback port that keeps the bytes of each request and answers with the raw reply that the test
/// gives, or with nothing at all.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public const string Ok = "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<byte[]> requests = [];
    private readonly ConcurrentBag<TcpClient> unanswered = [];

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true, Name = "Loopback server" }.Start();
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>The raw reply to each request; null leaves the connection open and silent.</summary>
    public string? Reply { get; set; } = Ok;

    public IReadOnlyList<byte[]> Requests => [.. requests];

    /// <summary>An address where nothing listens.</summary>
    public static string ClosedAddress()
    {
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        return $"http://127.0.0.1:{port}";
    }

    public static (string Head, string Body) Split(byte[] request)
    {
        var text = Encoding.UTF8.GetString(request);
        var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        return (text[..end], text[(end + 4)..]);
    }

    public void Dispose()
    {
        listener.Stop();
        foreach (var client in unanswered)
        {
            client.Dispose();
        }
    }

    private void Serve()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = listener.AcceptTcpClient();
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                return;
            }

            Answer(client);
        }
    }

    private void Answer(TcpClient client)
    {
        var stream = client.GetStream();
        requests.Enqueue(ReadRequest(stream));
        if (Reply is { } reply)
        {
            stream.Write(Encoding.UTF8.GetBytes(reply));
            client.Dispose();
        }
        else
        {
            unanswered.Add(client);
        }
    }

    /// <summary>The head up to its blank line, then as many bytes as it says the body has.</summary>
    private static byte[] ReadRequest(NetworkStream stream)
    {
        var bytes = new List<byte>();
        while (!EndsWithBlankLine(bytes) && stream.ReadByte() is var next and >= 0)
        {
            bytes.Add((byte)next);
        }

        const string Length = "Content-Length:";
        var head = Encoding.ASCII.GetString([.. bytes]);
        var lengthLine = head.Split("\r\n").FirstOrDefault(line => line.StartsWith(Length, StringComparison.OrdinalIgnoreCase));
        var body = new byte[lengthLine is null ? 0 : int.Parse(lengthLine[Length.Length..], CultureInfo.InvariantCulture)];
        stream.ReadExactly(body);
        return [.. bytes, .. body];
    }

    private static bool EndsWithBlankLine(List<byte> bytes) =>
        bytes.Count >= 4 && bytes[^4] == '\r' && bytes[^3] == '\n' && bytes[^2] == '\r' && bytes[^1] == '\n';
}
