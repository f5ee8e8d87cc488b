namespace Glyphvale;

/// <summary>Chooses the fragments that cover a crossword.</summary>
public static class FragmentLayout
{
    /// <param name="id">The crossword's size.</param>
    public static List<FragmentRect> GetRandomFragmentLayout(int id) => GetRandomFragmentLayout(id, hasCell: _ => true);

    /// <summary>One of the sets with the fewest fragments that cover no cell, since those would clear for free.</summary>
    public static List<FragmentRect> GetRandomFragmentLayout(int id, Func<Pos, bool> hasCell)
    {
        var row = TableManager.TableFragmentLayout.GetElement(id);
        List<List<Tuple5<int>>> sets = row is null ? [] : [row.Layout1, row.Layout2, row.Layout3, row.Layout4, row.Layout5];
        sets.Shuffle();
        return sets.Where(set => set.Count > 0)
            .Select(set => set.ConvertAll(at => new FragmentRect(at.field1, at.field2, at.field3, at.field4, at.field5)))
            .MinBy(set => set.Count(rect => !rect.GetFragmentPosArray().Any(hasCell)))
            ?? throw new ArgumentOutOfRangeException(nameof(id), id, "The table has no fragments for a crossword of this size.");
    }

    public static Color GetFragmentColor(int flag) => flag switch
    {
        1 => new Color(1, 0, 0),
        2 => new Color(0, 0, 1),
        3 => new Color(0, 1, 0),
        _ => Color.White,
    };
}
