/*
 * Keeps settings of three types in one dictionary and stores them as a JSON object with one group
 * per type. The constructor loads the file if there is one; the typed getters and setters then go
 * through Get and Set, and Save writes everything back through AtomicFile. The changed flag ties
 * these together: it is raised when memory and file may differ, and lowered only after a
 * successful write, so a failed Save can be tried again.
 */
using System.Buffers;
using System.Text.Json;

namespace Glyphvale.Engine;

/// <summary>
/// Whole numbers, floats and texts by key. Changes stay in memory until <see cref="Save"/>; failures are only logged.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// A key holds one value whatever its type: SetFloat on a key that held an int replaces the
    /// int, and GetInt then returns its fallback.
    /// </summary>
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string path;
    private bool changed;

    public Preferences(string folder)
    {
        path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            Load();
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not finite is stored as 0.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    public void Save()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            AtomicFile.Write(path, Serialize());
            changed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    /// <summary>
    /// A missing key gives null, which matches no T, so it leads to the fallback just as a value of
    /// another type does.
    /// </summary>
    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        // Compares boxed values, so the type counts: an int 1 over a float 1 is a change, the same
        // int again is not.
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteGroup<int>("ints", json.WriteNumber);
        WriteGroup<float>("floats", json.WriteNumber);
        WriteGroup<string>("texts", json.WriteString);
        json.WriteEndObject();
        // The writer buffers its output; without the flush the end of the document would be
        // missing from WrittenSpan.
        json.Flush();
        return buffer.WrittenSpan;

        void WriteGroup<T>(string name, Action<string, T> write)
        {
            // Written even when empty, because GetProperty in ReadGroup throws on a missing group
            // and Load would then set the file aside.
            json.WriteStartObject(name);
            foreach (var (key, value) in values.Where(entry => entry.Value is T))
            {
                write(key, (T)value);
            }

            json.WriteEndObject();
        }
    }

    private void Load()
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            ReadGroup(json, "ints", value => value.GetInt32());
            ReadGroup(json, "floats", value => value.GetSingle());
            ReadGroup(json, "texts", value => value.GetString() ?? "");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException
            or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            EngineLog.Warning($"The preferences could not be read: {failure.Message}");
            // Entries read before the failure stay in values, and the next Save writes them out.
            SetAside();
        }
    }

    private void ReadGroup(JsonDocument json, string name, Func<JsonElement, object> read)
    {
        foreach (var member in json.RootElement.GetProperty(name).EnumerateObject())
        {
            values[member.Name] = read(member.Value);
        }
    }

    private void SetAside()
    {
        // Makes the next Save write even if no setting changes; it comes first so that this also
        // holds when the move fails.
        changed = true;
        try
        {
            AtomicFile.SetAside(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The damaged preferences could not be set aside: {failure.Message}");
        }
    }
}
