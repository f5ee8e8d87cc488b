using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>How the stand-in servers read requests and answer them.</summary>
internal static class StandinReplies
{
    /// <summary>A request body larger than this is refused.</summary>
    public const int MaxRequestBytes = 4 * 1024 * 1024;

    public static HttpResponseMessage Json(JsonNode reply) => new(HttpStatusCode.OK)
    {
        Content = new ByteArrayContent(Encoding.UTF8.GetBytes(reply.ToJsonString())),
    };

    public static HttpResponseMessage Status(HttpStatusCode status) => new(status) { Content = new ByteArrayContent([]) };

    /// <summary>The request's JSON body, or null when it has none or it is no object.</summary>
    public static JsonObject? Body(HttpRequestMessage request)
    {
        if (request.Content is null)
        {
            return null;
        }

        using var stream = request.Content.ReadAsStream();
        using var copy = new MemoryStream();
        var buffer = new byte[16384];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (copy.Length + read > MaxRequestBytes)
            {
                return null;
            }

            copy.Write(buffer, 0, read);
        }

        return Reply.Parse(Encoding.UTF8.GetString(copy.ToArray()));
    }

    public static string? Header(HttpRequestMessage request, string name) =>
        request.Headers.TryGetValues(name, out var values) ? values.FirstOrDefault() : null;
}
