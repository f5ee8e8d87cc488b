namespace Glyphvale.Content;

/// <summary>The level chests: coins and two of the props that the player knows by then, once in ten levels.</summary>
public sealed class LevelChests(List<ItemItemData> items)
{
    private const int FirstChest = 8;
    private const int Interval = 10;

    /// <summary>Chests open in the middle of each ten levels, clear of the chapter ends and most unlocks.</summary>
    private const int Offset = 5;

    private const int FewestCoins = 50;
    private const int MostCoins = 100;
    private const int LevelsPerTenMoreCoins = 80;
    private const int NoItem = -1;

    public List<Tuple2<int>> At(int level)
    {
        if (level != FirstChest && level != Campaign.LevelCount && (level < FirstChest || level % Interval != Offset))
        {
            return [new(NoItem, 0)];
        }

        var coins = Math.Min(FewestCoins + (level / LevelsPerTenMoreCoins * 10), MostCoins);
        var props = items.Where(item => item.OpenLevel > 0 && item.OpenLevel < level).OrderBy(item => item.OpenLevel).ToList();
        var turn = level / Interval;
        return
        [
            new((int)PropsEnum.COIN, coins),
            Bundle(props[turn % props.Count]),
            Bundle(props[(turn + (props.Count / 2)) % props.Count]),
        ];
    }

    /// <summary>As many as the prop's smallest pack holds, so that a cheap prop is no poor prize.</summary>
    private static Tuple2<int> Bundle(ItemItemData prop) => new(prop.Id, prop.CostItemNum1.field1);
}
