using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Glyphvale;

/// <summary>
/// The offline dictionary of the game's words. It loads once, in the background; until then every lookup finds nothing and
/// asks for the load again.
/// </summary>
public static class DictionaryManager
{
    /// <summary>The definitions are written for this game.</summary>
    public const string Attribution = "Glyphvale";

    private const string AssetName = "Dictionary";
    private const string SensesMember = "explainList";
    private const string TextMember = "text";
    private const string PartOfSpeechMember = "partOfSpeech";

    public static Dictionary<string, WordExplainData> WordExplainDict { get; private set; } = [];

    /// <summary>The asset as it was read: an object whose members are the words.</summary>
    public static JsonDocument? DictionData { get; private set; }

    public static bool isInitialized { get; private set; }

    public static void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        WordExplainDict.Clear();
        CoroutineManager.StartCoroutine(Load());
    }

    /// <summary>Null for an empty word, and for one that the dictionary lacks or has not loaded yet.</summary>
    public static WordExplainData? GetValue(string? word)
    {
        Initialize();
        if (string.IsNullOrEmpty(word))
        {
            return null;
        }

        if (WordExplainDict.TryGetValue(word, out var entry))
        {
            return entry;
        }

        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "<--Diction--> key值:{0}不存在！", word));
        return null;
    }

    /// <summary>
    /// The entries of a dictionary's text, by their exact words. A word that comes again replaces the earlier one; what is
    /// not a sense's text or part of speech is passed over.
    /// </summary>
    public static Dictionary<string, WordExplainData> Read(JsonElement root)
    {
        var entries = new Dictionary<string, WordExplainData>(StringComparer.Ordinal);
        foreach (var member in root.EnumerateObject())
        {
            entries[member.Name] = new WordExplainData
            {
                Word = member.Name,
                ExplainList = [.. Senses(member.Value)],
                Attribution = Attribution,
            };
        }

        return entries;
    }

    private static IEnumerable<WordExplainStruct> Senses(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object
        && entry.TryGetProperty(SensesMember, out var senses)
        && senses.ValueKind == JsonValueKind.Array
            ? senses.EnumerateArray().Select(sense => new WordExplainStruct(Member(sense, TextMember), Member(sense, PartOfSpeechMember)))
            : [];

    private static string Member(JsonElement sense, string name) =>
        sense.ValueKind == JsonValueKind.Object && sense.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : "";

    /// <summary>Reading and parsing run off the main thread; the finished map takes the place of the empty one at once.</summary>
    private static IEnumerator Load()
    {
        var package = Platform.Package;
        var reading = Platform.RunOnWorker("Read the dictionary", () => ReadAsset(package));
        yield return reading;
        var (document, entries) = reading.Result;
        (DictionData, WordExplainDict, isInitialized) = (document, entries, true);
    }

    private static (JsonDocument, Dictionary<string, WordExplainData>) ReadAsset(Package package)
    {
        var document = JsonDocument.Parse(package.Load<TextAsset>(AssetName).Text);
        return (document, Read(document.RootElement));
    }
}
