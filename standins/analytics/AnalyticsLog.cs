using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>
/// The outside analytics and crash-report services, as logs in the data folder: one file for each service, one JSON line for
/// each call. A log that grows past its size becomes the one older file, which it replaces, and starts again.
/// </summary>
public sealed class AnalyticsLog(string dataFolder, long capBytes = AnalyticsLog.DefaultCapBytes) : IAnalyticsServices
{
    public const string FolderName = "analytics";
    public const long DefaultCapBytes = 1 << 20;

    private static readonly JsonSerializerOptions LineOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Crash reports come from any thread.</summary>
    private readonly Lock writing = new();

    public string Folder { get; } = Path.Combine(dataFolder, FolderName);

    /// <summary>Such as "game-analytics.log".</summary>
    public string FileOf(string service) => Path.Combine(Folder, service.Replace(' ', '-') + ".log");

    /// <summary>The file that a full log becomes.</summary>
    public string OlderFileOf(string service) => Path.ChangeExtension(FileOf(service), ".old.log");

    public void Record(string service, string call, IReadOnlyDictionary<string, object?> values)
    {
        var fields = new JsonObject();
        foreach (var (key, value) in values)
        {
            fields[key] = ToNode(value);
        }

        var line = new JsonObject { ["call"] = call, ["values"] = fields }.ToJsonString(LineOptions) + "\n";
        var bytes = Encoding.UTF8.GetBytes(line);
        lock (writing)
        {
            try
            {
                Append(service, bytes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A service that cannot be reached loses the call; the game never waits for one or hears of it.
            }
        }
    }

    private void Append(string service, byte[] line)
    {
        Directory.CreateDirectory(Folder);
        var file = FileOf(service);
        if (File.Exists(file) && new FileInfo(file).Length + line.Length > capBytes)
        {
            File.Move(file, OlderFileOf(service), overwrite: true);
        }

        using var stream = new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(line);
    }

    /// <summary>Texts, numbers and flags as they are; maps and lists of them in kind; anything else as its text.</summary>
    private static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        JsonNode node => node.DeepClone(),
        string text => text,
        bool flag => flag,
        double number when !double.IsFinite(number) => number.ToString(CultureInfo.InvariantCulture),
        float number when !float.IsFinite(number) => number.ToString(CultureInfo.InvariantCulture),
        int number => number,
        long number => number,
        float number => number,
        double number => number,
        decimal number => number,
        IDictionary map => ToObject(map),
        IEnumerable list => new JsonArray([.. list.Cast<object?>().Select(ToNode)]),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private static JsonObject ToObject(IDictionary map)
    {
        var json = new JsonObject();
        foreach (DictionaryEntry entry in map)
        {
            json[Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? ""] = ToNode(entry.Value);
        }

        return json;
    }
}
