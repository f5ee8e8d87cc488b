using System.Collections;
using System.Globalization;

namespace Glyphvale;

/// <summary>
/// Typed values from the texts of the Config table. A type text names a scalar ("int"), a tuple ("int3", "stringint2") or, with
/// "array" in front, a list of either. A value text separates items by commas and a tuple's fields by colons.
/// </summary>
public static class ConfigLoaderUtils
{
    private const string ListPrefix = "array";

    /// <summary>
    /// The values read so far, by row: the game asks for some of them with every word. The keys are plain numbers and the
    /// values objects, so that the dictionary's code is one that the runtime has compiled ahead already.
    /// </summary>
    private static readonly Dictionary<int, Reading> Readings = [];

    // The first name that a type text contains decides, so the order matters.
    private static readonly (string Name, Type Type)[] TupleTypes =
    [
        ("stringint2", typeof(MixedTuple<string, int, int>)),
        ("stringint3", typeof(MixedTuple<string, int, int, int>)),
        ("stringint", typeof(MixedTuple<string, int>)),
        ("int2", typeof(Tuple2<int>)),
        ("int3", typeof(Tuple3<int>)),
        ("int4", typeof(Tuple4<int>)),
        ("int5", typeof(Tuple5<int>)),
        ("int6", typeof(Tuple6<int>)),
        ("int7", typeof(Tuple7<int>)),
        ("float2", typeof(Tuple2<float>)),
        ("float3", typeof(Tuple3<float>)),
        ("float4", typeof(Tuple4<float>)),
        ("float5", typeof(Tuple5<float>)),
        ("float6", typeof(Tuple6<float>)),
        ("float7", typeof(Tuple7<float>)),
    ];

    private static readonly (string Name, Type Type)[] ScalarTypes =
    [
        ("int", typeof(int)),
        ("float", typeof(float)),
        ("bool", typeof(bool)),
        ("string", typeof(string)),
    ];

    /// <summary>A single value of the game's Config table.</summary>
    /// <exception cref="InvalidDataException">The row is missing or holds another type.</exception>
    public static T Get<T>(ConfigEnum id)
    {
        var row = RowOf(TableManager.TableConfig, id);
        return IsShareable<T>() ? Kept(id, row, Parse<T, T>) : Parse<T, T>(row.Type, row.Config) ?? throw Mismatch(id);
    }

    /// <summary>A list of the game's Config table, the caller's own.</summary>
    /// <exception cref="InvalidDataException">The row is missing or holds another type.</exception>
    public static List<T> GetList<T>(ConfigEnum id)
    {
        var row = RowOf(TableManager.TableConfig, id);
        return IsShareable<T>() ? [.. Kept(id, row, Parse<List<T>, T>)]
            : Parse<List<T>, T>(row.Type, row.Config) ?? throw Mismatch(id);
    }

    public static T? Parse<T, F>(TableData<ConfigItemData> table, ConfigEnum id) => Parse<T, F>(table, id, "Type", "Config");

    /// <param name="typeName">The row's property that holds the type text.</param>
    /// <param name="valueName">The row's property that holds the value text.</param>
    public static T? Parse<T, F>(TableData<ConfigItemData> table, ConfigEnum id, string typeName, string valueName)
    {
        var row = RowOf(table, id);
        return Parse<T, F>(TextOf(row, typeName), TextOf(row, valueName));
    }

    /// <typeparam name="T">The result: <typeparamref name="F"/> itself, or a list of it.</typeparam>
    /// <typeparam name="F">The scalar or tuple that the type text must name.</typeparam>
    /// <returns>Null when the texts hold no such value. A number or a boolean, which cannot be null, throws instead.</returns>
    public static T? Parse<T, F>(string type, string value)
    {
        var parsed = GetType(type) != typeof(F) ? null
            : IsArray(type) ? ParseList<F>(type[ListPrefix.Length..], value)
            : ParseElement<F>(type, value);
        return parsed switch
        {
            T result => result,
            _ when default(T) is null => default,
            _ => throw new InvalidDataException($"A config value of type \"{type}\" cannot be read as {typeof(T).Name}."),
        };
    }

    public static bool IsArray(string type) => type.StartsWith(ListPrefix, StringComparison.Ordinal);

    public static bool IsTuple(string type) =>
        (type is [.., var last] && char.IsDigit(last)) || type.Contains("stringint", StringComparison.Ordinal);

    /// <summary>The scalar or tuple that a type text names, or null.</summary>
    public static Type? GetType(string type) =>
        Array.Find(IsTuple(type) ? TupleTypes : ScalarTypes, known => type.Contains(known.Name, StringComparison.Ordinal)).Type;

    /// <summary>The number of fields of the tuple with exactly this name; 1 for any other text.</summary>
    public static int GetTupleNum(string? type) =>
        Array.Find(TupleTypes, known => known.Name == type).Type is { } tuple ? TableLayout.FieldsOf(tuple).Count : 1;

    /// <summary>One scalar. A text that does not parse gives 0 or false.</summary>
    public static F? ObjValue<F>(string value) => ParseScalar(typeof(F), value) is F result ? result : default;

    /// <summary>One tuple; null unless there is a text for each of its fields.</summary>
    public static F? MultiObjValue<F>(string[] fields) =>
        fields.Length > 0 && fields.Length == TableLayout.FieldsOf(typeof(F)).Count
            ? (F)TableLayout.NewTuple(typeof(F), (type, index) => ParseScalar(type, fields[index]))
            : default;

    private static IList ParseList<F>(string elementType, string value) =>
        value.Split(',').Select(piece => ParseElement<F>(elementType, piece)).OfType<F>().ToList();

    private static object? ParseElement<F>(string type, string value)
    {
        if (!IsTuple(type))
        {
            return ObjValue<F>(value);
        }

        var fields = value.Split(':');
        return fields.Length == GetTupleNum(type) ? MultiObjValue<F>(fields) : null;
    }

    private static object? ParseScalar(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : 0,
        TypeCode.Single => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0,
        TypeCode.Boolean => bool.TryParse(text, out var truth) && truth,
        TypeCode.String => text,
        _ => null,
    };

    private static ConfigItemData RowOf(TableData<ConfigItemData> table, ConfigEnum id) =>
        table.GetElement((int)id) ?? throw new InvalidDataException($"The Config table has no row for {id}.");

    private static string TextOf(ConfigItemData row, string propertyName) =>
        typeof(ConfigItemData).GetProperty(propertyName)?.GetValue(row) as string
        ?? throw new ArgumentException($"A Config row has no text named {propertyName}.", nameof(propertyName));

    private static InvalidDataException Mismatch(ConfigEnum id) => new($"The Config row for {id} holds another type.");

    /// <summary>Only values that nobody can change are kept: a tuple's fields can be set, so each caller reads its own.</summary>
    private static bool IsShareable<T>() => typeof(T).IsValueType || typeof(T) == typeof(string);

    /// <summary>The value read before, read again if the row's texts have changed since or it was read as another type.</summary>
    private static V Kept<V>(ConfigEnum id, ConfigItemData row, Func<string, string, V?> parse)
    {
        lock (Readings)
        {
            if (Readings.TryGetValue((int)id, out var kept) && (kept.Type, kept.Text) == (row.Type, row.Config)
                && kept.Value is V value)
            {
                return value;
            }
        }

        var read = parse(row.Type, row.Config) ?? throw Mismatch(id);
        lock (Readings)
        {
            Readings[(int)id] = new Reading(row.Type, row.Config, read);
        }

        return read;
    }

    /// <summary>A value of the table, and the texts it was read from.</summary>
    private sealed record Reading(string Type, string Text, object Value);
}
