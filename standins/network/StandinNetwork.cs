using System.Net;

namespace Glyphvale.Standins;

/// <summary>Sends a request for a stand-in address to the servers on this computer, and any other to the network.</summary>
public sealed class StandinNetwork(string folder) : DelegatingHandler(new SocketsHttpHandler())
{
    /// <summary>Where the stand-in servers keep their data.</summary>
    public string Folder { get; } = folder;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { } address && StandinAddresses.IsStandin(address)
            ? new HttpResponseMessage(HttpStatusCode.NotFound) { RequestMessage = request }
            : base.Send(request, cancellationToken);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { } address && StandinAddresses.IsStandin(address)
            ? Task.FromResult(Send(request, cancellationToken))
            : base.SendAsync(request, cancellationToken);
}
