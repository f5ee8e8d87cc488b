using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

/// <summary>Takes the place of the network, and keeps the records of the game server's tracking messages that it was sent.</summary>
public sealed class TrackingNetwork : HttpMessageHandler
{
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Each record as JSON text, after the name of the list that carried it.</summary>
    public List<string> Records { get; } = [];

    public static TrackingNetwork Install()
    {
        var network = new TrackingNetwork();
        GameServices.Current = GameServices.Current with { Network = network };
        return network;
    }

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? null : JsonNode.Parse(request.Content.ReadAsStream(cancellationToken));
        foreach (var list in new[] { "talkingDataList", "biDataList" })
        {
            if (body?["data"]?[list] is JsonArray records)
            {
                Records.AddRange(records.Select(record => $"{list} {record!.ToJsonString(Plain)}"));
            }
        }

        return new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StringContent("{}") };
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));
}
