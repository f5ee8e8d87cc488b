using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Glyphvale.Tests;

/// <summary>
/// An HTTP server on this machine's loopback address, for tests of what goes over the wire. It keeps each request's bytes and
/// answers with the replies queued for it, in turn; with none queued, 200 and "{}". One request a connection, each on a thread
/// of its own, so that a busy thread pool never slows it down.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(10);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<LoopbackReply> replies = [];
    private readonly ConcurrentQueue<string> requests = [];
    private readonly X509Certificate2? certificate;
    private readonly Thread accepting;

    private readonly Func<string, LoopbackReply?>? respond;

    /// <param name="withSelfSignedCertificate">Speaks TLS with a certificate that no one trusts.</param>
    /// <param name="respond">Answers a request, given as text, before the queue does; null leaves it to the queue.</param>
    public LoopbackServer(bool withSelfSignedCertificate = false, Func<string, LoopbackReply?>? respond = null)
    {
        this.respond = respond;
        certificate = withSelfSignedCertificate ? SelfSigned() : null;
        listener.Start();
        accepting = new Thread(AcceptAll) { IsBackground = true };
        accepting.Start();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Address => $"{(certificate is null ? "http" : "https")}://127.0.0.1:{Port}";

    /// <summary>Each request as it arrived: request line, headers and body, as text.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>A request's head, without its blank line, and its body.</summary>
    public static (string Head, string Body) Split(string request)
    {
        var end = request.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        return (request[..end], request[(end + 4)..]);
    }

    public LoopbackServer Then(LoopbackReply reply)
    {
        replies.Enqueue(reply);
        return this;
    }

    public LoopbackServer Then(int status, string body = "{}") => Then(new LoopbackReply(status, body));

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        accepting.Join(ReadLimit);
        certificate?.Dispose();
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private void AcceptAll()
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                var client = listener.AcceptTcpClient();
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception stop) when (stop is SocketException or ObjectDisposedException or InvalidOperationException)
        {
        }
    }

    private void Serve(TcpClient client)
    {
        using var _ = client;
        try
        {
            client.ReceiveTimeout = (int)ReadLimit.TotalMilliseconds;
            Stream stream = client.GetStream();
            if (certificate is not null)
            {
                var secure = new SslStream(stream);
                secure.AuthenticateAsServer(certificate);
                stream = secure;
            }

            var request = ReadRequest(stream);
            requests.Enqueue(request);
            var reply = respond?.Invoke(request)
                ?? (replies.TryDequeue(out var queued) ? queued : new LoopbackReply(200, "{}"));
            Answer(stream, reply);
        }
        catch (Exception gone) when (gone is IOException or SocketException
            or System.Security.Authentication.AuthenticationException or ObjectDisposedException)
        {
        }
    }

    private void Answer(Stream stream, LoopbackReply reply)
    {
        if (reply.Hang)
        {
            stopping.Token.WaitHandle.WaitOne();
            return;
        }

        if (stopping.Token.WaitHandle.WaitOne(reply.Delay) || reply.Close)
        {
            return;
        }

        var body = reply.Bytes ?? Encoding.UTF8.GetBytes(reply.Body);
        if (!reply.Raw)
        {
            stream.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {reply.Status} {reply.Reason}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        }

        stream.Write(body);
        stream.Flush();
    }

    /// <summary>The head up to its blank line, then as many bytes of body as it announces.</summary>
    private static string ReadRequest(Stream stream)
    {
        var bytes = new List<byte>();
        var buffer = new byte[4096];
        var headEnd = -1;
        var total = int.MaxValue;
        while (bytes.Count < total)
        {
            var read = stream.Read(buffer);
            if (read == 0)
            {
                break;
            }

            bytes.AddRange(buffer.AsSpan(0, read));
            if (headEnd < 0 && IndexOfBlankLine(bytes) is var end and >= 0)
            {
                headEnd = end + 4;
                total = headEnd + ContentLength(Encoding.ASCII.GetString([.. bytes.Take(headEnd)]));
            }
        }

        return Encoding.UTF8.GetString([.. bytes]);
    }

    private static int IndexOfBlankLine(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
            {
                return i;
            }
        }

        return -1;
    }

    private static int ContentLength(string head) =>
        head.Split("\r\n").FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            is { } line ? int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture) : 0;
}
