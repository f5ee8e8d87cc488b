using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Glyphvale;

/// <summary>
/// The JSON form of saved records. Reading also takes the game server's habits, numbers as text and booleans as numbers, and
/// treats a null like an absent member, so that no record ever holds one.
/// </summary>
internal static partial class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatConverter(), new BooleanConverter() },

        // The records that the game saves as it plays are described ahead, so that writing them first compiles nothing.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(Records.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static JsonNode? ToNode<T>(T value) => JsonSerializer.SerializeToNode(value, Options);

    /// <exception cref="JsonException">The node has another shape.</exception>
    public static T Read<T>(JsonNode? node) =>
        WithoutNulls(node).Deserialize<T>(Options) ?? throw new JsonException($"Expected {typeof(T).Name}, found nothing.");

    public static T ReadOr<T>(JsonNode? node, T fallback) => node is null ? fallback : Read<T>(node);

    private static JsonNode? WithoutNulls(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members
            .Where(member => member.Value is not null)
            .Select(member => KeyValuePair.Create(member.Key, WithoutNulls(member.Value)))),
        JsonArray items => new JsonArray([.. items.OfType<JsonNode>().Select(WithoutNulls)]),
        _ => node?.DeepClone(),
    };

    /// <summary>Writes a whole value with ".0" and without an exponent.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var value = reader.TokenType == JsonTokenType.String
                ? float.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var parsed) ? parsed : float.NaN
                : reader.GetSingle();
            return float.IsFinite(value) ? value : throw new JsonException("Expected a finite number.");
        }

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(float.IsInteger(value) ? "F1" : "R", CultureInfo.InvariantCulture));
    }

    private sealed class BooleanConverter : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
                JsonTokenType.String when bool.TryParse(reader.GetString(), out var truth) => truth,
                _ => JsonSerializer.Deserialize<int>(ref reader, options) != 0,
            };

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(UserData))]
    [JsonSerializable(typeof(PlayerData))]
    [JsonSerializable(typeof(DynamicLevelDataFormat))]
    private sealed partial class Records : JsonSerializerContext;
}
