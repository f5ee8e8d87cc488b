using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>Lists and maps as the game server reads them: whatever is not a record is a JSON string, numbers too.</summary>
public static class JsonUtil
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static JsonArray ConvertToJson<T>(T[] data) => ConvertToJsonArray(data, ToNode);

    public static JsonObject ConvertToJson<T, V>(IReadOnlyDictionary<T, V> data)
    {
        var json = new JsonObject();
        foreach (var (key, value) in data)
        {
            json[TextOf(key)] = ToNode(value);
        }

        return json;
    }

    /// <summary>The values without their keys.</summary>
    public static JsonArray ConvertToJsonArray<T, V>(IReadOnlyDictionary<T, V> data) => ConvertToJsonArray(data.Values, ToNode);

    /// <summary>The records, each with its mapped key as one more member named <paramref name="key"/>.</summary>
    public static JsonArray ConvertToJsonArray<T, V>(IReadOnlyDictionary<T, V> data, Func<T, JsonNode?> map, string key)
        where V : IJsonSerializer => ConvertToJsonArray(data, entry =>
        {
            var record = entry.Value.SerializeToJson();
            record[key] = map(entry.Key);
            return record;
        });

    public static JsonArray ConvertToJsonArray<T>(IEnumerable<T> collection, Func<T, JsonNode?> map) =>
        [.. collection.Select(map)];

    /// <summary>Any object by its public members, with numbers as numbers.</summary>
    public static JsonNode? SerializeToJson<T>(T value) => JsonSerializer.SerializeToNode(value, WithFields);

    private static JsonNode ToNode<T>(T value) =>
        value is IJsonSerializer record ? record.SerializeToJson() : JsonValue.Create(TextOf(value));

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
