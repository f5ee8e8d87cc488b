using System.Diagnostics.CodeAnalysis;

namespace Glyphvale;

public static partial class DataManager
{
    private static SortedDictionary<int, List<Tuple2<int>>>? m_StageAwardDict;

    // Not built with the class: a table that failed to load there would break the class for the whole run.
    private static SortedDictionary<int, List<Tuple2<int>>> StageAwards => m_StageAwardDict ?? InitStageAwardData();

    /// <summary>Collects the contents of the level chests by level.</summary>
    public static SortedDictionary<int, List<Tuple2<int>>> InitStageAwardData() => m_StageAwardDict = new(
        TableManager.TableWord.Datas().Index()
            .Where(row => row.Item.StageAward is [{ field1: not TableItemDataBase.NoItem }, ..])
            .ToDictionary(row => row.Index + 1, row => row.Item.StageAward));

    /// <summary>The nearest levels with a chest below and above a level; 0 and the largest integer where there is none.</summary>
    public static Tuple2<int> GetStageAwardLevel(int level) => new(
        StageAwards.Keys.LastOrDefault(chest => chest < level, 0),
        StageAwards.Keys.FirstOrDefault(chest => chest > level, int.MaxValue));

    /// <summary>The levels with a chest up to and including a level, ascending.</summary>
    public static List<int> GetStageAwardLevelsUtil(int level) => [.. StageAwards.Keys.Where(chest => chest <= level)];

    public static bool TryGetStageAwards(int level, [NotNullWhen(true)] out List<ItemInfo>? awardItemList)
    {
        awardItemList = StageAwards.TryGetValue(level, out var pairs) ? ItemInfo.ListOf(pairs) : null;
        return awardItemList is not null;
    }

    /// <summary>The star chest that follows this many opened ones. The last one repeats for ever.</summary>
    public static StarAwardItemData GetStarAwardByCount(int count)
    {
        var chests = TableManager.TableStarAward.Datas();
        return chests[Math.Clamp(count, 0, chests.Count - 1)];
    }
}
