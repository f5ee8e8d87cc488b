namespace Glyphvale;

/// <summary>Where a level lies on the map.</summary>
public static class Util
{
    /// <summary>The position of the level's chapter in the Theme table, or -1.</summary>
    public static int ConvertThemeIndexByLevel(int level) =>
        TableManager.TableTheme.Datas().FindIndex(row => row.LevelRange.field1 <= level && level <= row.LevelRange.field2);

    public static MapItemData? ConvertMapDataByLevel(int level) =>
        TableManager.TableWord.GetElementAt(level - 1) is { Id: var id }
            ? TableManager.TableMap.Datas().Find(row => row.stageIdRange.field1 <= id && id <= row.stageIdRange.field2)
            : null;
}
