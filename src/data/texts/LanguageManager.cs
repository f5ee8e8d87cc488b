using System.Globalization;

namespace Glyphvale;

/// <summary>The texts that the player reads, by key.</summary>
public static class LanguageManager
{
    private static readonly Dictionary<string, int> keyDict = [];
    private static bool isInitialized;

    public static LANGUAGETYPE languageType { get; set; } = LANGUAGETYPE.ENGLISH;

    public static void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        keyDict.Clear();
        foreach (var row in TableManager.TableLanguage.Datas().Where(row => row.Key.Length > 0))
        {
            keyDict[row.Key] = row.Id;
        }

        isInitialized = true;
    }

    /// <summary>The text of a key. A key without a text is logged as an error and shown as it is.</summary>
    public static string GetValue(string? key)
    {
        Initialize();
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (keyDict.TryGetValue(key, out var id))
        {
            return GetValue(id);
        }

        EngineLog.Error($"key值:{key}不存在！");
        return WithLineBreaks(key);
    }

    public static string GetValue(int id)
    {
        Initialize();
        var row = TableManager.TableLanguage.GetElement(id);
        var text = languageType switch
        {
            LANGUAGETYPE.CHINESE => row?.chinese,
            LANGUAGETYPE.ENGLISH => row?.English,
            _ => null,
        };
        return WithLineBreaks(text ?? "");
    }

    /// <summary>The text of a key with its placeholders filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetValue(key), values);

    private static string WithLineBreaks(string text) => text.Replace(@"\n", "\n", StringComparison.Ordinal);
}
