namespace Glyphvale;

/// <summary>Where a level lies on the map.</summary>
public static class Util
{
    public static MapItemData? ConvertMapDataByLevel(int level) =>
        TableManager.TableWord.GetElementAt(level - 1) is { Id: var id }
            ? TableManager.TableMap.Datas().Find(row => row.stageIdRange.field1 <= id && id <= row.stageIdRange.field2)
            : null;
}
