using System.Collections.Concurrent;
using System.Net;

namespace Glyphvale.Tests;

/// <summary>
/// The stand-in servers, with the game-server messages of chosen opcodes failing with status 500, and the opcode of every
/// request on record (empty for the account server's).
/// </summary>
public sealed class FlakyServers : DelegatingHandler
{
    private readonly ConcurrentDictionary<string, bool> failing = [];
    private readonly ConcurrentQueue<string> sent = [];

    /// <summary>Stands between the game and the servers that it has now.</summary>
    public FlakyServers()
        : base(GameServices.Current.Network) => GameServices.Current = GameServices.Current with { Network = this };

    public IReadOnlyList<string> Opcodes => [.. sent];

    public void Fail(string opcode) => failing[opcode] = true;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        IsFailing(request) ? new HttpResponseMessage(HttpStatusCode.InternalServerError) : base.Send(request, cancellationToken);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        IsFailing(request)
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.InternalServerError))
            : base.SendAsync(request, cancellationToken);

    private bool IsFailing(HttpRequestMessage request)
    {
        var opcode = request.Headers.TryGetValues("opcode", out var values) ? values.Single() : "";
        sent.Enqueue(opcode);
        return failing.ContainsKey(opcode);
    }
}
