namespace Glyphvale;

/// <summary>Loads the looks of the map's sections, each once. One whose look is not drawn yet has the first one's.</summary>
public static class ThemeManager
{
    private static readonly Dictionary<int, SectionAssetData?> sectionAssetDict = [];

    /// <summary>Null for a level that is in no section.</summary>
    public static SectionAssetData? GetSectionData(int level)
    {
        if (Util.ConvertMapDataByLevel(level) is not { } section)
        {
            return null;
        }

        if (!sectionAssetDict.TryGetValue(section.Id, out var look))
        {
            look = sectionAssetDict[section.Id] = Load(section) ?? Load(TableManager.TableMap.Datas()[0]);
        }

        return look;
    }

    private static SectionAssetData? Load(MapItemData section) =>
        ResourceManager.LoadResourceOfType<SectionAssetData>(SectionAssetData.ResourcePath(section.ResourceId));
}
