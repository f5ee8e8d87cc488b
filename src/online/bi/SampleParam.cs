using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VeskBISDK;

/// <summary>
/// One event record: its step, the common fields and the event's own fields. Its record text is one JSON object, with the
/// event's own fields as JSON text inside the string "ext".
/// </summary>
public sealed class SampleParam
{
    private const string StepKey = "step";
    private const string ExtKey = "ext";

    /// <summary>Quotes inside the nested texts stay readable as \", and other scripts are written as they are.</summary>
    internal static readonly JsonSerializerOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public SampleParam()
    {
    }

    public SampleParam(string action, IDictionary<string, object?> data, IDictionary<string, object?> ext)
    {
        this.action = action;
        this.data = new(data);
        this.ext = new(ext);
    }

    /// <exception cref="FormatException">The text is not a record.</exception>
    public SampleParam(string recordText) => updateSampleParam(recordText);

    public string action { get; set; } = "";

    /// <summary>The common fields; numbers read back from a text are doubles.</summary>
    public Dictionary<string, object?> data { get; private set; } = [];

    public Dictionary<string, object?> ext { get; private set; } = [];

    /// <summary>Replaces this record with the one that a record text holds.</summary>
    /// <exception cref="FormatException">The text is not a record.</exception>
    public void updateSampleParam(string recordText)
    {
        var record = ParseObject(recordText);
        action = "";
        data = [];
        ext = [];
        foreach (var (key, value) in record)
        {
            switch (key)
            {
                case StepKey:
                    action = value is JsonValue step && step.TryGetValue(out string? name)
                        ? name
                        : throw new FormatException("A record's \"step\" is not a text.");
                    break;
                case ExtKey:
                    ReadExt(value);
                    break;
                default:
                    data[key] = FromNode(value);
                    break;
            }
        }
    }

    public string ToRecordText()
    {
        var record = new JsonObject { [StepKey] = action };
        foreach (var (key, value) in data)
        {
            record[key] = ToNode(value);
        }

        record[ExtKey] = ToObject(ext).ToJsonString(Writing);
        return record.ToJsonString(Writing);
    }

    private void ReadExt(JsonNode? value)
    {
        if (value is not JsonValue text || !text.TryGetValue(out string? extText))
        {
            throw new FormatException("A record's \"ext\" is not a text.");
        }

        foreach (var (key, field) in ParseObject(extText))
        {
            ext[key] = FromNode(field);
        }
    }

    private static JsonObject ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject ?? throw new FormatException("A record is not a JSON object.");
        }
        catch (JsonException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    private static JsonObject ToObject(IEnumerable<KeyValuePair<string, object?>> fields)
    {
        var json = new JsonObject();
        foreach (var (key, value) in fields)
        {
            json[key] = ToNode(value);
        }

        return json;
    }

    private static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        JsonNode node => node.DeepClone(),
        string text => text,
        bool flag => flag,
        int number => number,
        long number => number,
        float number => number,
        double number => number,
        decimal number => number,
        IDictionary<string, object?> fields => ToObject(fields),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(ToNode)]),
        IConvertible convertible when IsNumber(convertible) => convertible.ToDouble(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private static bool IsNumber(IConvertible value) =>
        value.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>Plain values come back as .NET values, and objects and arrays as copies of their JSON.</summary>
    private static object? FromNode(JsonNode? node) => node switch
    {
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => (object)value.GetValue<double>(),
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
        JsonValue value when value.GetValueKind() is JsonValueKind.True or JsonValueKind.False => value.GetValue<bool>(),
        null => null,
        _ => node.DeepClone(),
    };
}
