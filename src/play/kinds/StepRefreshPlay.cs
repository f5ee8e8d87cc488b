namespace Glyphvale;

/// <summary>
/// The unfolding level. Only the shortest answers are on the board at first, and the wheel holds only their letters; each
/// right word brings the next answer on, in the order of their crossings, and the wheel changes its tiles to fit.
/// </summary>
public sealed class StepRefreshPlay : BasePlay
{
    /// <summary>The unfound answers on the board, in capitals, in the order of their coming.</summary>
    private readonly List<string> wordShowList = [];

    /// <summary>The answers still to come; the first comes next.</summary>
    private readonly List<AnswerInfo> orderCrossList = [];

    /// <summary>The answers on the board from the start, shortest first.</summary>
    private readonly List<AnswerInfo> initShowList = [];

    /// <summary>The cells of hidden answers that the player spelled, which show their letters without a tile.</summary>
    private readonly List<Cell> bareCells = [];

    private StepRefreshPan Pan => (StepRefreshPan)basePan;

    /// <summary>The first shown answer, other than the given one, that runs through the cell.</summary>
    public override Word? CrossWordByCell(Cell cell, Word self) => wordShowList.Select(WordOf)
        .FirstOrDefault(word => word is { bossAttackMark: false } && word != self && word.ContainCell(cell));

    /// <summary>Puts an answer on the board, at once or cell by cell.</summary>
    public void ShowWord(string word, bool delay)
    {
        var text = word.ToUpperInvariant();
        if (!wordShowList.Contains(text))
        {
            wordShowList.Add(text);
        }

        if (WordOf(word) is { } gridWord)
        {
            if (delay)
            {
                gridWord.StepShow();
            }
            else
            {
                gridWord.SetShow();
            }
        }
    }

    public void InitShowWords()
    {
        wordShowList.Clear();
        initShowList.ForEach(info => ShowWord(info.answer, delay: false));
    }

    public void RefreshNextWord()
    {
        if (orderCrossList is [var next, ..])
        {
            orderCrossList.RemoveAt(0);
            ShowWord(next.answer, delay: true);
        }
    }

    protected override void PostWordLayout()
    {
        var answers = answerLayout?.GetData() ?? [];
        var count = LogicCommon.GetStepRefreshInitShowCount(LevelManager.wordCfgData.PlayConfig);
        initShowList.AddRange(answers.OrderBy(info => info.answer.Length).Take(count));
        if (initShowList is [var first, ..])
        {
            orderCrossList.AddRange(GetOrderCrossAnswers(first, GetAnswerInfos(answers)));
            orderCrossList.RemoveAll(info => initShowList.Exists(shown => SameText(shown.answer, info.answer)));
        }

        base.PostWordLayout();
        allCellList.ForEach(cell => cell.HideCell());
        InitShowWords();
    }

    /// <summary>The wheel's letters are those of the unfound answers on the board.</summary>
    protected override string GetPanLetterStr() => CalPanLetterStr(GetShowAndNotfindWords().Select(word => word.answer));

    /// <summary>A hidden answer that the player spells comes on without tiles, but where it crosses the board.</summary>
    protected override void OnRightAnswerLogic(Word word)
    {
        if (wordShowList.Contains(word.answer.ToUpperInvariant()))
        {
            return;
        }

        foreach (var cell in word.cellList.Where(cell => cell.AnotherCrossWord(word) is not { } other || !IsOnBoard(other)))
        {
            cell.MissCellBg();
            bareCells.Add(cell);
        }
    }

    protected override void CheckItemState(Word word)
    {
        var text = word.answer.ToUpperInvariant();
        if (!wordShowList.Remove(text))
        {
            orderCrossList.RemoveAll(info => SameText(info.answer, text));
        }

        KeepBare(word);
        RefreshNextWord();
        if (GetPanLetterStr() is { Length: > 0 } letters)
        {
            Pan.UpdatePanLayout(letters);
        }
    }

    protected override void ResetLayoutHook()
    {
        bareCells.Clear();
        allCellList.ForEach(cell => cell.HideCell());
        wordShowList.ToList().ForEach(text => ShowWord(text.ToLowerInvariant(), delay: false));
        alreadyShowWords.Select(WordOf).OfType<Word>().ToList().ForEach(word => word.SetShow());
        RestoreHintCells();
        bossAttackedWords.Select(WordOf).OfType<Word>().ToList().ForEach(word => word.SetShow());
    }

    /// <summary>The walk along the crossings from one answer: each answer comes before those that it leads to.</summary>
    private static List<AnswerInfo> GetOrderCrossAnswers(AnswerInfo initAnswer, List<AnswerInfo> infos)
    {
        infos.Remove(initAnswer);
        List<AnswerInfo> order = [initAnswer];
        foreach (var info in infos.ToList())
        {
            if (initAnswer.HasCrossPoint(info) && infos.Contains(info))
            {
                order.AddRange(GetOrderCrossAnswers(info, infos));
            }
        }

        return order;
    }

    private static List<AnswerInfo> GetAnswerInfos(AnswerInfo[] infos) => [.. infos];

    private static bool SameText(string one, string other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);

    private List<Word> GetShowAndNotfindWords() => [.. wordShowList.Select(WordOf).OfType<Word>().Where(word => !word.hasFind)];

    private Word? WordOf(string text) => allWordList.Find(word => SameText(word.answer, text));

    private bool IsOnBoard(Word word) => word.hasFind || wordShowList.Contains(word.answer.ToUpperInvariant());

    /// <summary>The letters' landing brings a tile up under each; a spelled hidden answer keeps none.</summary>
    private void KeepBare(Word word)
    {
        foreach (var cell in word.cellList.Where(bareCells.Contains))
        {
            cell.MissCellBg();
        }
    }
}
