/*
 * Holds settings as text in one static table, which Initialize fills and the getters read. The
 * typed getters convert on each call through Common, handing it the caller's default.
 */
namespace Glyphvale;

/// <summary>Diagnostic settings, read from lines of "key = value". The game loads none by itself.</summary>
public static class Runtime
{
    public const string CountryLanguge = "CountryLanguge";
    public const string HttpDownLoadPath = "HttpDownLoadPath";
    public const string DownloadPath = "DownloadPath";

    private static readonly Dictionary<string, string> mRuntime = [];

    /// <summary>Replaces all settings. A line that begins with two slashes is a comment.</summary>
    public static void Initialize(byte[]? buffer)
    {
        // Null keeps the current settings, while an empty buffer clears them.
        if (buffer is null)
        {
            return;
        }

        mRuntime.Clear();
        using var reader = new StreamReader(new MemoryStream(buffer));
        while (reader.ReadLine() is { } line)
        {
            // Only the first equals sign splits, so "a = b=c" gives key "a" and value "b=c". Lines
            // lacking a key or a value are skipped.
            if (!line.StartsWith("//", StringComparison.Ordinal)
                && line.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, { Length: > 0 } value])
            {
                // A repeated key keeps its last value, and a typed \n becomes a line break.
                mRuntime[key] = value.Replace(@"\n", "\n", StringComparison.Ordinal);
            }
        }
    }

    public static string GetString(string key, string def = "") => mRuntime.GetValueOrDefault(key, def);

    /// <summary>
    /// A missing key reaches the conversion as an empty string.
    /// </summary>
    public static int GetInt(string key, int def = 0) => Common.GetInt(GetString(key), def);

    public static float GetFloat(string key, float def = 0) => Common.GetFloat(GetString(key), def);

    public static bool GetBool(string key, bool def = false) => Common.GetBool(GetString(key), def);

    public static Color GetColor(string key, Color def) => Common.GetColor(GetString(key), def);

    public static string[] GetArray(string key) => Common.GetArray(GetString(key));
}
