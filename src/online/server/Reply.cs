using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>Reads the servers' replies leniently: what is missing or of another kind reads as 0, empty or null.</summary>
public static class Reply
{
    /// <summary>The reply's JSON object, or null when it is none.</summary>
    public static JsonObject? Parse(HttpResponse? response) => response is null ? null : Parse(response.DataAsText);

    public static JsonObject? Parse(string? text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A member that holds JSON as a text, or JSON itself.</summary>
    public static JsonNode? Nested(JsonNode? node)
    {
        if (node is not JsonValue value || !value.TryGetValue(out string? text))
        {
            return node;
        }

        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A number, or a text of one; anything else is 0.</summary>
    public static long Long(JsonNode? node)
    {
        if (node is not JsonValue value)
        {
            return 0;
        }

        if (value.TryGetValue(out long whole))
        {
            return whole;
        }

        if (value.TryGetValue(out double real) && double.IsFinite(real))
        {
            return (long)Math.Clamp(real, long.MinValue, long.MaxValue);
        }

        return value.TryGetValue(out string? text)
            && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
    }

    public static int Int(JsonNode? node) => (int)Math.Clamp(Long(node), int.MinValue, int.MaxValue);

    /// <summary>A text as it stands, or the JSON of anything else; empty for nothing.</summary>
    public static string Text(JsonNode? node) => node switch
    {
        null => "",
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => node.ToJsonString(),
    };
}
