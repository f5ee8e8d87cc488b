namespace Glyphvale;

/// <summary>
/// The items that a special kind lays on the grid: one on a hidden cell of each chosen answer, never where answers cross, so
/// that only the answer itself collects it.
/// </summary>
public sealed class CellItems(ItemEffecType type)
{
    /// <summary>The cells of the items that wait to be collected.</summary>
    public List<CellPosData> itemCellPosDatas { get; } = [];

    public int Count => itemCellPosDatas.Count;

    /// <summary>Puts up to <paramref name="wanted"/> items on the words in turn, one a word, and shows them.</summary>
    public void Place(BasePlay play, IEnumerable<Word> candidates, int wanted)
    {
        itemCellPosDatas.Clear();
        foreach (var word in candidates.TakeWhile(_ => itemCellPosDatas.Count < wanted))
        {
            if (word.RandomNotFindCellByCross(corssMark: false) is { } cell)
            {
                itemCellPosDatas.Add(new CellPosData(word.answer, cell.CellIndexInWord(word)));
            }
        }

        ShowAll(play);
    }

    private void ShowAll(BasePlay play) => itemCellPosDatas.ForEach(place => play.CellPosDataToCell(place)?.CreateItemEff(type));

    /// <summary>Takes the items off the word's cells.</summary>
    /// <returns>True when this word took the last of them.</returns>
    public bool Collect(BasePlay play, Word word)
    {
        if (itemCellPosDatas.Count == 0)
        {
            return false;
        }

        foreach (var place in itemCellPosDatas.ToList())
        {
            if (play.CellPosDataToCell(place) is { } cell && word.ContainCell(cell))
            {
                cell.DestroyItemEff(type);
                itemCellPosDatas.Remove(place);
            }
        }

        return itemCellPosDatas.Count == 0;
    }
}
