namespace Glyphvale;

// Where the flower starts, and where it lands when it comes back.
public sealed partial class BuffPlay
{
    /// <summary>Reveals a letter that tells its answer from the others, and lays the flower in the same answer.</summary>
    protected override void PostWordLayout()
    {
        base.PostWordLayout();
        var telling = FindWordAndCellOnlyLetter();
        if ((telling ?? FindWordAndCellOfMinFirstLetter()) is not { } hint)
        {
            EngineLog.Error("算法无解");
            return;
        }

        hint.cell.SetHintState(animated: false);
        AddHintCellInfo(hint.cell);
        var flowerCell = FindCellOfInitBuff(hint, preferUncrossed: telling is not null);
        itemCellPosData = PlaceOf(new WordAndCellInfo(hint.word, flowerCell));
        flowerCell.CreateItemEff(ItemEffecType.FLOWER);
        isBuff = true;
    }

    /// <summary>The first uncrossed cell, shortest answers first, whose letter no other answer of that length has there.</summary>
    private WordAndCellInfo? FindWordAndCellOnlyLetter()
    {
        foreach (var word in allWordList.OrderBy(word => word.cellList.Count))
        {
            if (word.cellList.Index().FirstOrDefault(entry => !entry.Item.IsCorssCell() && OnlyLetterSameIndex(entry.Index, word))
                is (_, { } cell))
            {
                return new WordAndCellInfo(word, cell);
            }
        }

        return null;
    }

    private bool OnlyLetterSameIndex(int index, Word word) => !allWordList.Exists(other =>
        other != word && other.cellList.Count == word.cellList.Count && other.cellList[index].letter == word.cellList[index].letter);

    /// <summary>A crossing cell of an answer whose first letter starts the fewest answers.</summary>
    private WordAndCellInfo? FindWordAndCellOfMinFirstLetter()
    {
        EngineLog.Warning("首字母数量最少的");
        if (FindWordOfMinFirstLetter() is not { } word)
        {
            return null;
        }

        var crossings = word.cellList.FindAll(cell => cell.IsCorssCell());
        crossings.Shuffle(Common.GetRandomSeed());
        return crossings is [var cell, ..] ? new WordAndCellInfo(word, cell) : null;
    }

    /// <summary>One of the answers whose first letter starts the fewest answers, drawn at random.</summary>
    private Word? FindWordOfMinFirstLetter()
    {
        List<LetterWordList> groups = [];
        foreach (var word in allWordList)
        {
            var letter = word.cellList[0].letter;
            if (FindLetterWord(groups, letter) is not { } group)
            {
                groups.Add(group = new LetterWordList(letter));
            }

            group.list.Add(word);
        }

        if (groups.MinBy(group => group.list.Count) is not { } rarest)
        {
            return null;
        }

        rarest.list.Shuffle(Common.GetRandomSeed());
        return rarest.list[0];
    }

    private static LetterWordList? FindLetterWord(List<LetterWordList> groups, string letter) =>
        groups.Find(group => group.firstLetter == letter);

    private static Cell FindCellOfInitBuff(WordAndCellInfo hint, bool preferUncrossed)
    {
        var others = hint.word.cellList.FindAll(cell => cell != hint.cell);
        if (preferUncrossed)
        {
            return others.OrderBy(cell => cell.IsCorssCell()).First();
        }

        others.Shuffle(Common.GetRandomSeed());
        return others[0];
    }

    /// <summary>An unfound answer that already shows a letter, which the boss has not taken back.</summary>
    private Word? FindWithHintWord()
    {
        var candidates = allWordList.FindAll(word => !word.hasFind && !word.bossAttackMark && word.RandomHasFindCell() is not null);
        candidates.Shuffle(Common.GetRandomSeed());
        return candidates.FirstOrDefault();
    }

    private WordAndCellInfo? RandomWithBuffCell()
    {
        if (FindWithHintWord() is not { } word)
        {
            // No fault when the word was the last one: the level is won.
            if (allWordList.Exists(other => !other.hasFind))
            {
                EngineLog.Warning("FindWithHintWord:word == null");
            }

            return null;
        }

        return word.RandomNotFindCell() is { } cell ? new WordAndCellInfo(word, cell) : null;
    }

    /// <summary>After a new layout, the flower that has never moved stays in its answer, on a cell that is still hidden.</summary>
    private CellPosData? FilterItemCell(CellPosData place)
    {
        if (CellPosDataToWord(place) is not { } word)
        {
            return null;
        }

        if (word.GetCellByIndex(place.index) is { hasFind: false })
        {
            return place;
        }

        var cells = word.cellList.ToList();
        cells.Shuffle(Common.GetRandomSeed());
        return cells.Find(cell => !cell.hasFind) is { } open ? new CellPosData(word.answer, word.GetIndexByCell(open)) : null;
    }
}
