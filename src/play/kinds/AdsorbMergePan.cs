namespace Glyphvale;

/// <summary>The wheel of a magnet level: the magnets pull its tiles together into one tile that holds several letters.</summary>
public sealed class AdsorbMergePan : BasePan
{
    /// <summary>The parts of the merged tile's letters, in order, for the merge being shown.</summary>
    public List<string> mergeLetters { get; } = [];

    public void SetMergeLetters(IEnumerable<string> list)
    {
        var parts = list.ToList();
        mergeLetters.Clear();
        mergeLetters.AddRange(parts);
    }

    /// <summary>A tile for the merged letters at the wheel's centre, sized for the wheel once the merged tiles have left it.</summary>
    public BasePanLetter CreateMergeLetter(int index)
    {
        var tile = ResourceManager.panLetterPool.New();
        tile.Reset();
        var scale = Common.GetPanLetterScale(panLetterList.Count - 1);
        tile.SetData(isDailyboss, Common.GetStringByList(mergeLetters), panView.centerPoint, Vector2.Zero, scale);
        InsertPanLetter(index, tile);
        return tile;
    }

    /// <inheritdoc cref="PanGroups.SplitGroup"/>
    public List<BasePanLetter> TakeApartLetter(BasePanLetter panLetter) => this.SplitGroup(panLetter);
}
