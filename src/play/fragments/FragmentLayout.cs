namespace Glyphvale;

/// <summary>Chooses the fragments that cover a crossword.</summary>
public static class FragmentLayout
{
    /// <param name="id">The crossword's size.</param>
    public static List<FragmentRect> GetRandomFragmentLayout(int id)
    {
        var row = TableManager.TableFragmentLayout.GetElement(id);
        List<Tuple5<int>>[] sets = row is null ? [] : [row.Layout1, row.Layout2, row.Layout3, row.Layout4, row.Layout5];
        return sets.Where(set => set.Count > 0).RandomSubList(1) is [var chosen]
            ? chosen.ConvertAll(rect => new FragmentRect(rect.field1, rect.field2, rect.field3, rect.field4, rect.field5))
            : throw new ArgumentOutOfRangeException(nameof(id), id, "The table has no fragments for a crossword of this size.");
    }

    public static Color GetFragmentColor(int flag) => flag switch
    {
        1 => new Color(1, 0, 0),
        2 => new Color(0, 0, 1),
        3 => new Color(0, 1, 0),
        _ => Color.White,
    };
}
