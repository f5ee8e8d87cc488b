namespace Glyphvale;

/// <summary>An amount of an item, as award lists hold it.</summary>
public sealed class ItemInfo(int id, int count)
{
    public int id = id;
    public int count = count;

    public ItemInfo()
        : this(0, 0)
    {
    }

    /// <summary>The awards of a table cell of (item id, count) pairs, without its empty slots.</summary>
    public static List<ItemInfo> ListOf(IEnumerable<Tuple2<int>> pairs) =>
        [.. pairs.Where(pair => pair.field1 != TableItemDataBase.NoItem).Select(pair => new ItemInfo(pair.field1, pair.field2))];
}
