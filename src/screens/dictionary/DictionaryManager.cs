namespace Glyphvale;

/// <summary>The offline dictionary. No screen looks a word up yet, so nothing is loaded.</summary>
public static class DictionaryManager
{
    public static void Initialize()
    {
    }
}
