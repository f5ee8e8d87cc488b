namespace Glyphvale.Standins;

/// <summary>Sends a request for a stand-in address to its server on this computer, and any other to the network.</summary>
/// <param name="isReachable">Whether the stand-in servers can be reached now; asked from the sending thread.</param>
public sealed class StandinNetwork(IEnumerable<IStandinServer> servers, Func<bool>? isReachable = null)
    : DelegatingHandler(NetworkConnector.CreateHandler())
{
    private readonly Dictionary<string, IStandinServer> byHost =
        servers.ToDictionary(server => server.Host, StringComparer.OrdinalIgnoreCase);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { } address && StandinAddresses.IsStandin(address)
            ? AnswerHere(address, request)
            : base.Send(request, cancellationToken);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { } address && StandinAddresses.IsStandin(address)
            ? Task.FromResult(AnswerHere(address, request))
            : base.SendAsync(request, cancellationToken);

    /// <summary>An address of the stand-ins' domain that no server serves is as unknown as it would be on the internet.</summary>
    private HttpResponseMessage AnswerHere(Uri address, HttpRequestMessage request)
    {
        if (isReachable is { } reachable && !reachable())
        {
            throw new HttpRequestException(HttpRequestError.ConnectionError, $"{address.Host} cannot be reached offline.");
        }

        return byHost.TryGetValue(address.Host, out var server)
            ? server.Answer(request)
            : throw new HttpRequestException(HttpRequestError.NameResolutionError, $"No such host: {address.Host}");
    }
}
