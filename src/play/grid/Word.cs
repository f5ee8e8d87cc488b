namespace Glyphvale;

/// <summary>An answer with its cells on the grid. A bonus word is one without cells.</summary>
public sealed class Word
{
    /// <summary>Plays as each letter lands in its cell.</summary>
    public const string LandingSound = "Sound/sound_wordfall";

    private const float PreviewLetterPitch = 52.6f;
    private const float StepShowGap = 0.17f;
    private const float TipHintGap = 0.2f;

    public string answer { get; set; } = "";

    public bool isHorizontal { get; set; }

    public int firstLetterRow { get; set; }

    public int firstLetterCol { get; set; }

    public List<Word> corssWords { get; } = [];

    /// <summary>In letter order.</summary>
    public List<Cell> cellList { get; } = [];

    public bool hasFind { get; set; }

    /// <summary>The boss has taken it back, and it has not been spelled again.</summary>
    public bool bossAttackMark { get; set; }

    /// <summary>The world point of a letter in the word preview.</summary>
    public static Vector2 GetCellTxtPos(Node parent, int index, int count) =>
        parent.LocalToWorld(new Vector2((index - ((count - 1) / 2f)) * PreviewLetterPitch, TextPreview.LetterHeight));

    /// <summary>A word whose letters were all revealed by crossings and hints becomes found here.</summary>
    public bool CheckHasFind() => hasFind |= cellList.TrueForAll(cell => cell.hasFind);

    public void SetAnswer()
    {
        hasFind = true;
        cellList.ForEach(cell => cell.SetAnswerState());
    }

    /// <summary>Turns the revealed letters back into hints.</summary>
    public void SetHintState(bool animated = false)
    {
        hasFind = false;
        cellList.FindAll(cell => cell.hasFind).ForEach(cell => cell.SetHintState(animated));
    }

    /// <summary>Counts as found from now on; the letters show when they have flown in.</summary>
    public void SetFind()
    {
        hasFind = true;
        cellList.ForEach(cell => cell.SetFindState());
    }

    /// <summary><see cref="SetFind"/>, with the letters written at once.</summary>
    public void SetFind1()
    {
        SetFind();
        cellList.ForEach(cell => cell.SetLetter());
    }

    public void SetShow() => cellList.ForEach(cell => cell.ShowCell());

    /// <summary>The cells pop up one after another.</summary>
    public void StepShow()
    {
        foreach (var (index, cell) in cellList.Index())
        {
            Tween.Sequence()
                .AppendInterval(index * StepShowGap)
                .Append(cell.ShowCell)
                .Append(cell.Node.TweenScale(1.5f, 0.3f))
                .Append(() => SoundManager.Instance.PlaySound("Sound/sound_newBlock_1"))
                .Append(cell.Node.TweenScale(1, 0.2f))
                .SetTarget(cell);
        }
    }

    /// <summary>Marks the moment at which the word hits a boss. It has no look.</summary>
    public void ShowBlink()
    {
    }

    /// <summary>Flies the letters from the preview into the cells. A cell that is reset meanwhile drops the callback.</summary>
    /// <param name="cellNotShowTrans">Has no effect: each cell knows its containers.</param>
    public void PlayWordAnim(Node content, Node? cellNotShowTrans, Action<Word>? callback)
    {
        var arrived = 0;
        foreach (var (index, cell) in cellList.Index())
        {
            cell.PlayLetterAnimation(GetCellTxtPos(content, index, cellList.Count), index, OnArrival);
        }

        void OnArrival(Cell _)
        {
            SoundManager.Instance.PlaySound(LandingSound);
            if (++arrived < cellList.Count)
            {
                return;
            }

            foreach (var (index, cell) in cellList.Index())
            {
                cell.DoFadeCellBg(index);
            }

            callback?.Invoke(this);
        }
    }

    public bool ContainCell(Cell cell) => cellList.Exists(own => own.GetPos() == cell.GetPos());

    public List<Word> CrossWords(IEnumerable<Word> allWords) => [.. allWords.Where(HasCrossPoint)];

    public bool HasCrossPoint(Word word) => word != this && Placement().HasCrossPoint(word.Placement());

    public int GetIndexByCell(Cell cell) => cellList.IndexOf(cell);

    public Cell? GetCellByIndex(int index) => cellList.ElementAtOrDefault(index);

    public Vector2 CenterPosition() => (cellList[0].Node.Position + cellList[^1].Node.Position) / 2;

    /// <summary>The shake of a word that is spelled again.</summary>
    public void ExsitWordEffect() => cellList.ForEach(cell => cell.Node.PunchRotation(20, 0.5f));

    public Cell? RandomHasFindCell() => RandomCell(cell => cell.hasFind);

    public Cell? RandomNotFindCell() => hasFind ? null : RandomCell(cell => !cell.hasFind);

    /// <param name="corssMark">True picks among the crossing cells, false among the others.</param>
    public Cell? RandomNotFindCellByCross(bool corssMark) =>
        hasFind ? null : RandomCell(cell => !cell.hasFind && cell.IsCorssCell() == corssMark);

    public Cell? CrossCellByWord(Word word) => word.cellList.Find(ContainCell);

    /// <summary>A gleam that runs along the word. The caller owns the sequence.</summary>
    public Sequence ShowTipHint(float delay)
    {
        var sequence = Tween.Sequence();
        foreach (var (index, cell) in cellList.Index())
        {
            sequence.Insert(delay + (index * TipHintGap), cell.lastWordHighlightEffect.Play);
        }

        return sequence;
    }

    public void StopTipHint() => cellList.ForEach(cell => cell.lastWordHighlightEffect.Stop());

    private Cell? RandomCell(Func<Cell, bool> qualifies) => cellList.Where(qualifies).RandomSubList(1).FirstOrDefault();

    private AnswerInfo Placement() =>
        new() { answer = answer, isHorizontal = isHorizontal, firstLetterRow = firstLetterRow, firstLetterCol = firstLetterCol };
}
