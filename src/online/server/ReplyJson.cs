using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>Reads the game server's replies leniently: a missing member is empty or 0, and a number may come as text.</summary>
public static class ReplyJson
{
    /// <summary>The reply's body as an object; null when it is no JSON object.</summary>
    public static JsonObject? ParseObject(HttpResponse? response)
    {
        if (response is null)
        {
            return null;
        }

        try
        {
            return JsonNode.Parse(response.Data) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Text(JsonNode? json, string name) => Member(json, name) switch
    {
        JsonValue value when value.TryGetValue(out string? text) => text,
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => value.ToJsonString(),
        _ => "",
    };

    public static int Int(JsonNode? json, string name) => (int)Math.Clamp(Number(json, name), int.MinValue, int.MaxValue);

    public static long Number(JsonNode? json, string name) => Member(json, name) switch
    {
        JsonValue value when value.TryGetValue(out long number) => number,
        JsonValue value when value.TryGetValue(out double real) && double.IsFinite(real) => (long)Math.Clamp(real, long.MinValue, long.MaxValue),
        JsonValue value when value.TryGetValue(out string? text) &&
            long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => 0,
    };

    private static JsonNode? Member(JsonNode? json, string name) => json is JsonObject members ? members[name] : null;
}
