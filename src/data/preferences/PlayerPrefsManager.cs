/*
 * Passes calls on to the platform's preferences and adds two things: the setters save at once, and
 * booleans are kept as the integers 1 and 0.
 */
namespace Glyphvale;

/// <summary>Flags and small values that both save slots share. Setting one writes the file at once; deleting does not.</summary>
public static class PlayerPrefsManager
{
    private static Preferences Store => Platform.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>
    /// The key is looked up first because GetInt gives 0 for an absent key, which would read as
    /// false and hide a default of true. A stored number other than 1 is false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => HasKey(key) ? GetInt(key) == 1 : defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetBool(string key, bool val) => SetInt(key, val ? 1 : 0);

    public static void SetInt(string key, int val)
    {
        Store.SetInt(key, val);
        Save();
    }

    public static void SetFloat(string key, float val)
    {
        Store.SetFloat(key, val);
        Save();
    }

    public static void SetString(string key, string val)
    {
        Store.SetString(key, val);
        Save();
    }

    /// <summary>
    /// The deletion reaches the file with the next setter or call of Save.
    /// </summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}
