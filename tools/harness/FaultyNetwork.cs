using System.Net;

namespace Glyphvale.Harness;

/// <summary>The ways in which a bad network lets a request down.</summary>
public enum NetworkFault
{
    None,

    /// <summary>Some requests end in a lost connection.</summary>
    Drops,

    /// <summary>Some requests are answered by a server that has trouble of its own.</summary>
    ServerErrors,

    /// <summary>Some answers arrive cut short or as nonsense.</summary>
    Garbage,
}

/// <summary>Sits between the game and its network, and lets one request in three down in the way that it is told to.</summary>
public sealed class FaultyNetwork(HttpMessageHandler network) : DelegatingHandler(network)
{
    private const int FaultEvery = 3;

    private static readonly HttpStatusCode[] ServerTrouble =
        [HttpStatusCode.InternalServerError, HttpStatusCode.BadGateway, HttpStatusCode.ServiceUnavailable, HttpStatusCode.TooManyRequests];

    private static readonly string[] Nonsense = ["", "{", "<html>busy</html>", "{\"code\":", "\u0000\u0001\u00ff", "[1,2", "null"];

    private readonly Random chance = new(FaultEvery);
    private volatile NetworkFault fault;

    /// <summary>Read on the workers that send.</summary>
    public NetworkFault Fault
    {
        get => fault;
        set => fault = value;
    }

    public int LetDown { get; private set; }

    public static FaultyNetwork Of(GameServices services) => (FaultyNetwork)services.Network;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        LetsDown(request) ?? base.Send(request, cancellationToken);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        LetsDown(request) ?? await base.SendAsync(request, cancellationToken).ConfigureAwait(false);

    private HttpResponseMessage? LetsDown(HttpRequestMessage request)
    {
        var fault = Fault;
        int roll;
        lock (chance)
        {
            roll = chance.Next();
        }

        if (fault == NetworkFault.None || roll % FaultEvery != 0)
        {
            return null;
        }

        LetDown++;
        return fault switch
        {
            NetworkFault.Drops => throw new HttpRequestException(HttpRequestError.ConnectionError, "The connection was lost."),
            NetworkFault.ServerErrors => new HttpResponseMessage(ServerTrouble[roll / FaultEvery % ServerTrouble.Length])
            {
                RequestMessage = request,
            },
            _ => new HttpResponseMessage(HttpStatusCode.OK)
            {
                RequestMessage = request,
                Content = new StringContent(Nonsense[roll / FaultEvery % Nonsense.Length]),
            },
        };
    }
}
