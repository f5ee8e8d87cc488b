/*
 * Maps each row class to a table file name and version stamp, and turns that into one shared,
 * lazily loaded table per row class. A table property passes its row class to Load, which looks up
 * the definition, has a TableData read and check the file, and returns the table for the property
 * to keep in its static field. Callers need no set-up call, but the first access to a property
 * does file work and can throw. Later callers get the same object, so a change to its rows is seen
 * by all of them.
 */
namespace Custom.Data.Table;

/// <summary>Hands out the config tables. Each is read at its first request and kept; one that failed is read again.</summary>
public static class TableManager
{
    /// <summary>
    /// Null until the first successful load of the table; nothing here sets a field back to null,
    /// so a changed file is not picked up while the program runs.
    /// </summary>
    private static TableData<AchievementItemData>? mTableAchievement;
    private static TableData<BossWordLibraryItemData>? mTableBossWordLibrary;
    private static TableData<DailyBossItemData>? mTableDailyBoss;
    private static TableData<DailySignItemData>? mTableDailySign;
    private static TableData<GuideItemData>? mTableGuide;
    private static TableData<HandbookItemData>? mTableHandbook;
    private static TableData<ItemItemData>? mTableItem;
    private static TableData<JigsawItemData>? mTableJigsaw;
    private static TableData<JigsawSizeItemData>? mTableJigsawSize;
    private static TableData<LanguageItemData>? mTableLanguage;
    private static TableData<ConfigItemData>? mTableConfig;
    private static TableData<MapItemData>? mTableMap;
    private static TableData<ShopItemData>? mTableShop;
    private static TableData<SoundsItemData>? mTableSounds;
    private static TableData<WordItemData>? mTableWord;
    private static TableData<StarAwardItemData>? mTableStarAward;
    private static TableData<ThemeItemData>? mTableTheme;
    private static TableData<FragmentLayoutItemData>? mTableFragmentLayout;
    private static TableData<SevenRewardItemData>? mTableSevenReward;

    /// <summary>
    /// The row class is the lookup key, so it may occur only once here, while the order of entries
    /// does not matter. The name gives the file: "Item" is read from Item.txt in the data folder.
    /// The stamp must equal the one inside that file, so both change together.
    /// </summary>
    public static IReadOnlyList<TableDefinition> Definitions { get; } =
    [
        new("Achievement", typeof(AchievementItemData), "B939D2097C95218DDD013F34C93C60FF"),
        new("BossWordLibrary", typeof(BossWordLibraryItemData), "36DD92D1129CE3B1AB8BB09B3590F55E"),
        new("DailyBoss", typeof(DailyBossItemData), "EC14F9A2D0A2546D515C61BF18EA0972"),
        new("DailySign", typeof(DailySignItemData), "078B899BFF29404AFF839DF2824A89D9"),
        new("Guide", typeof(GuideItemData), "06CDAA9F49573921B0FFDA63B3044499"),
        new("Handbook", typeof(HandbookItemData), "99AF2FA832FAF32EBB72601D5B5135CC", IsOptional: true),
        new("Item", typeof(ItemItemData), "1E1CAF118D9100B0E0A370D5DBD1A9D3"),
        new("Jigsaw", typeof(JigsawItemData), "D242574A63B77370C9AB35B0D2488D6A", IsOptional: true),
        new("JigsawSize", typeof(JigsawSizeItemData), "1CF8D43C8107CF0C8CCB8A0E9C540147", IsOptional: true),
        new("Language", typeof(LanguageItemData), "3712D767DF85E3AA4123A48539D1C4D0"),
        new("Config", typeof(ConfigItemData), "A3BAC49DCB9E5472C571BA8025EE9126"),
        new("Map", typeof(MapItemData), "A11F235618B1A525DEFAC0F745F2389B"),
        new("Shop", typeof(ShopItemData), "89904478A985B2CF7F52AA38BFD45083"),
        new("Sounds", typeof(SoundsItemData), "07B8F3B46A2AAF8574B97D119BD1B3CD"),
        new("Word", typeof(WordItemData), "8494C5A72945FD3C0D003F69E894E872"),
        new("StarAward", typeof(StarAwardItemData), "EDFA40D412B19A38C1C6F13E75322504"),
        new("Theme", typeof(ThemeItemData), "18880F3DF6ADA6A21382C605A35BA218"),
        new("FragmentLayout", typeof(FragmentLayoutItemData), "08E145378E69480B4CBA2ED17D2AE3CB"),
        new("SevenReward", typeof(SevenRewardItemData), "11C137C574502889F9AFC9C3221B90C3"),
    ];

    /// <summary>
    /// The field is assigned only after Load returns. If Load throws, the field stays null and the
    /// next access tries again.
    /// </summary>
    public static TableData<AchievementItemData> TableAchievement => mTableAchievement ??= Load<AchievementItemData>();

    public static TableData<BossWordLibraryItemData> TableBossWordLibrary =>
        mTableBossWordLibrary ??= Load<BossWordLibraryItemData>();

    public static TableData<DailyBossItemData> TableDailyBoss => mTableDailyBoss ??= Load<DailyBossItemData>();

    public static TableData<DailySignItemData> TableDailySign => mTableDailySign ??= Load<DailySignItemData>();

    public static TableData<GuideItemData> TableGuide => mTableGuide ??= Load<GuideItemData>();

    /// <summary>
    /// The optional mark is not consulted on this path: asking for the table without its file
    /// throws InvalidDataException, as for any other table.
    /// </summary>
    public static TableData<HandbookItemData> TableHandbook => mTableHandbook ??= Load<HandbookItemData>();

    public static TableData<ItemItemData> TableItem => mTableItem ??= Load<ItemItemData>();

    public static TableData<JigsawItemData> TableJigsaw => mTableJigsaw ??= Load<JigsawItemData>();

    public static TableData<JigsawSizeItemData> TableJigsawSize => mTableJigsawSize ??= Load<JigsawSizeItemData>();

    public static TableData<LanguageItemData> TableLanguage => mTableLanguage ??= Load<LanguageItemData>();

    public static TableData<ConfigItemData> TableConfig => mTableConfig ??= Load<ConfigItemData>();

    public static TableData<MapItemData> TableMap => mTableMap ??= Load<MapItemData>();

    public static TableData<ShopItemData> TableShop => mTableShop ??= Load<ShopItemData>();

    public static TableData<SoundsItemData> TableSounds => mTableSounds ??= Load<SoundsItemData>();

    public static TableData<WordItemData> TableWord => mTableWord ??= Load<WordItemData>();

    public static TableData<StarAwardItemData> TableStarAward => mTableStarAward ??= Load<StarAwardItemData>();

    public static TableData<ThemeItemData> TableTheme => mTableTheme ??= Load<ThemeItemData>();

    public static TableData<FragmentLayoutItemData> TableFragmentLayout =>
        mTableFragmentLayout ??= Load<FragmentLayoutItemData>();

    public static TableData<SevenRewardItemData> TableSevenReward => mTableSevenReward ??= Load<SevenRewardItemData>();

    /// <summary>
    /// Throws InvalidOperationException when no entry, or more than one, has exactly this row
    /// class; a new table therefore needs its entry before its property is used.
    /// </summary>
    public static TableDefinition DefinitionOf<T>()
        where T : TableItemDataBase => Definitions.Single(definition => definition.RowType == typeof(T));

    private static TableData<T> Load<T>()
        where T : TableItemDataBase, new()
    {
        var definition = DefinitionOf<T>();
        var table = new TableData<T>(definition.Name);
        // Fills the table or throws. Rows read before a fault are lost with this local table, so
        // callers never receive a partly filled one from here.
        table.Initialize(definition.Stamp);
        return table;
    }
}
