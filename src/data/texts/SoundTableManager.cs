/*
 * Indexes the Sounds rows on the first lookup and reuses that index afterwards, so callers need
 * not run Init first.
 */
namespace Glyphvale;

/// <summary>The rows of the Sounds table, by clip name.</summary>
public static class SoundTableManager
{
    private static readonly Dictionary<string, SoundsItemData> dic = [];
    private static bool isInit;

    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        dic.Clear();
        foreach (var row in TableManager.TableSounds.Datas())
        {
            // If two rows share a key, the later one wins.
            dic[row.Key] = row;
        }

        isInit = true;
    }

    public static SoundsItemData? GetElement(string key)
    {
        Init();
        return dic.GetValueOrDefault(key);
    }
}
