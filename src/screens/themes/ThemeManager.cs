namespace Glyphvale;

/// <summary>
/// Loads the looks of chapters, map sections and bosses. One that is missing is not tried again; one that is found is kept
/// while something shows it, and loaded again when it is needed after that, so that the sections left behind do not pile up.
/// </summary>
public static class ThemeManager
{
    private static readonly Dictionary<int, WeakReference<SectionAssetData>?> sectionAssetDict = [];
    private static readonly Dictionary<int, WeakReference<ThemeAssetData>?> themeAssetDict = [];

    // Apart from the sections', because a boss and a section may have the same id.
    private static readonly Dictionary<int, WeakReference<SectionAssetData>?> bossAssetDict = [];

    public static ThemeAssetData? GetThemeAssetDataByIndex(int index) =>
        TableManager.TableTheme.GetElementAt(index) is { } row ? GetThemeAssetData(row) : null;

    public static ThemeAssetData? GetThemeAssetData(ThemeItemData row) => Cached(
        themeAssetDict, row.Id, () => ResourceManager.LoadResourceOfType<ThemeAssetData>(ThemeAssetData.ResourcePath(row.RefId)));

    /// <summary>Null for a level that is in no section. A section whose look is not drawn yet has the first one's.</summary>
    public static SectionAssetData? GetSectionData(int level) => Util.ConvertMapDataByLevel(level) is { } section
        ? Cached(sectionAssetDict, section.Id, () => Load(section.ResourceId) ?? Load(TableManager.TableMap.Datas()[0].ResourceId))
        : null;

    public static SectionAssetData? GetBossSectionData(int bossId) =>
        TableManager.TableDailyBoss.Datas().Find(row => row.Id == bossId) is { } boss
            ? Cached(bossAssetDict, bossId, () => Load(boss.ResourceId))
            : null;

    private static T? Cached<T>(Dictionary<int, WeakReference<T>?> cache, int id, Func<T?> load)
        where T : class
    {
        T? look = null;
        if (cache.TryGetValue(id, out var kept) && (kept is null || kept.TryGetTarget(out look)))
        {
            return look;
        }

        var loaded = load();
        cache[id] = loaded is null ? null : new WeakReference<T>(loaded);
        return loaded;
    }

    private static SectionAssetData? Load(string resourceId) =>
        ResourceManager.LoadResourceOfType<SectionAssetData>(SectionAssetData.ResourcePath(resourceId));
}
