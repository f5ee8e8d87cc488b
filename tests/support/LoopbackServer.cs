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
/// answers with the replies queued for it, in turn; with none queued, 200 and "{}". One request a connection.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(10);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<LoopbackReply> replies = [];
    private readonly ConcurrentQueue<string> requests = [];
    private readonly X509Certificate2? certificate;
    private readonly Task accepting;

    private readonly Func<string, LoopbackReply?>? respond;

    /// <param name="withSelfSignedCertificate">Speaks TLS with a certificate that no one trusts.</param>
    /// <param name="respond">Answers a request, given as text, before the queue does; null leaves it to the queue.</param>
    public LoopbackServer(bool withSelfSignedCertificate = false, Func<string, LoopbackReply?>? respond = null)
    {
        this.respond = respond;
        certificate = withSelfSignedCertificate ? SelfSigned() : null;
        listener.Start();
        accepting = Task.Run(AcceptAll);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Address => $"{(certificate is null ? "http" : "https")}://127.0.0.1:{Port}";

    /// <summary>Each request as it arrived: request line, headers and body, as text.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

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
        accepting.Wait(ReadLimit);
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

    private async Task AcceptAll()
    {
        var serving = new List<Task>();
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                serving.Add(Task.Run(() => Serve(client)));
            }
        }
        catch (Exception stop) when (stop is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }

        await Task.WhenAll(serving).WaitAsync(ReadLimit).ContinueWith(static _ => { });
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        try
        {
            Stream stream = client.GetStream();
            if (certificate is not null)
            {
                var secure = new SslStream(stream);
                await secure.AuthenticateAsServerAsync(certificate);
                stream = secure;
            }

            var request = await ReadRequest(stream);
            requests.Enqueue(request);
            var reply = respond?.Invoke(request)
                ?? (replies.TryDequeue(out var queued) ? queued : new LoopbackReply(200, "{}"));
            await Answer(stream, reply);
        }
        catch (Exception gone) when (gone is IOException or OperationCanceledException or SocketException
            or System.Security.Authentication.AuthenticationException or ObjectDisposedException)
        {
        }
    }

    private async Task Answer(Stream stream, LoopbackReply reply)
    {
        if (reply.Hang)
        {
            await Task.Delay(Timeout.Infinite, stopping.Token);
        }

        await Task.Delay(reply.Delay, stopping.Token);
        if (reply.Close)
        {
            return;
        }

        var body = reply.Bytes ?? Encoding.UTF8.GetBytes(reply.Body);
        if (reply.Raw)
        {
            await stream.WriteAsync(body, stopping.Token);
            return;
        }

        var head = $"HTTP/1.1 {reply.Status} {reply.Reason}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stopping.Token);
        await stream.WriteAsync(body, stopping.Token);
        await stream.FlushAsync(stopping.Token);
    }

    /// <summary>The head up to its blank line, then as many bytes of body as it announces.</summary>
    private async Task<string> ReadRequest(Stream stream)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        limit.CancelAfter(ReadLimit);
        var bytes = new List<byte>();
        var buffer = new byte[4096];
        var headEnd = -1;
        var total = int.MaxValue;
        while (bytes.Count < total)
        {
            var read = await stream.ReadAsync(buffer, limit.Token);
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
