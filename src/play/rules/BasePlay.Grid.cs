namespace Glyphvale;

// The crossword, the wheel's letters, and the change to a new layout of the same answers.
public partial class BasePlay
{
    private const float LayoutSpinnerDelay = 1.5f;

    protected readonly List<Word> allWordList = [];
    protected readonly Dictionary<string, Word> wordsDictionary = [];
    protected readonly List<Cell> allCellList = [];
    protected readonly CellsByPos cellsDictionary = new();

    /// <summary>The answers that were found when the layout last changed.</summary>
    protected readonly List<string> alreadyShowWords = [];

    protected AnswerLayout? answerLayout;

    private GridBuilder? grid;

    public int wordCount { get; private set; }

    /// <summary>The letters of all answers; one at a crossing counts twice.</summary>
    public int letterCount { get; private set; }

    /// <summary>Each letter as often as any one word needs it, in the order of first appearance.</summary>
    public static string CalPanLetterStr(IEnumerable<string> words)
    {
        // In plain loops over strings, so that the level's first frame has nothing of the runtime's own to compile for it.
        var pan = "";
        foreach (var word in words)
        {
            for (var at = 0; at < word.Length; at++)
            {
                var (letter, first, last) = (word[at], pan.IndexOf(word[at]), pan.LastIndexOf(word[at]));
                if (first < 0)
                {
                    pan += letter;
                }
                else if (last - first < Occurrences(letter, word, at))
                {
                    pan = pan.Insert(last + 1, letter.ToString());
                }
            }
        }

        return pan;

        static int Occurrences(char letter, string word, int before)
        {
            var count = 0;
            for (var at = 0; at < before; at++)
            {
                count += word[at] == letter ? 1 : 0;
            }

            return count;
        }
    }

    public List<Word> GetWordList() => allWordList;

    public List<Cell> GetAllCells() => allCellList;

    /// <summary>On the way, a word whose cells are all revealed is marked as found.</summary>
    public List<Word> GetAllNotFindWordList() => allWordList.FindAll(word => !IsFoundByItsCells(word));

    /// <summary>Word by word, so a crossing is listed twice. A cell that awaits a hint is left out.</summary>
    public List<Cell> GetAllNotFindCells() => [.. allWordList.SelectMany(word => word.cellList).Where(IsOpen)];

    public Word? CellPosDataToWord(CellPosData data) => wordsDictionary.GetValueOrDefault(data.word);

    public Cell? CellPosDataToCell(CellPosData data) => CellPosDataToWord(data)?.GetCellByIndex(data.index);

    public virtual Word? CrossWordByCell(Cell cell, Word self) =>
        LogicCommon.FindWordByCrossCell(cell, self, allWordList.FindAll(word => !word.bossAttackMark));

    /// <summary>Searches another layout of the same answers, for <see cref="ResetLayout"/> to build.</summary>
    public virtual void ResetCurLayout(Action<bool> callback) => LevelManager.SearchLayout(LayoutSpinnerDelay, layout =>
    {
        if (IsRunning)
        {
            answerLayout = layout ?? answerLayout;
            callback(layout is not null);
        }
    });

    /// <summary>Builds the grid anew with all that the player has achieved. The level must be <see cref="IsSettled"/>.</summary>
    public void ResetLayout(Action? callback)
    {
        PlaySound("Sound/sound_changeUp_1");
        EventManager.UpdatePropsCountNotice((int)PropsEnum.RE_LAYOUT);
        ResetLayoutPrepare();
        alreadyShowWords.Clear();
        alreadyShowWords.AddRange(FoundWords.Select(word => word.answer));
        ClearWordLayoutData();
        InitWordLayout();

        alreadyShowWords.ForEach(answer => wordsDictionary[answer].SetAnswer());
        RestoreHintCells();
        RestoreBossMarks();
        fragments.ForEach(PlaceFragmentPieces);
        ResetLayoutHook();

        findWords.AddRange(CheckRightWords(null));
        StartProcessing(_ =>
        {
            ResetLayoutDelay();
            callback?.Invoke();
        });
    }

    public void ClearWordLayoutData()
    {
        RemoveLastWordTipHint();
        GridBuilder.Store(allCellList);
        allWordList.Clear();
        wordsDictionary.Clear();
        allCellList.Clear();
        cellsDictionary.Clear();
        hintsOnTheirWay.Clear();
    }

    protected virtual string GetPanLetterStr() => CalPanLetterStr(answerLayout?.GetData().Select(info => info.answer) ?? []);

    /// <summary>Runs while the old grid still stands.</summary>
    protected virtual void ResetLayoutPrepare()
    {
    }

    /// <summary>Runs on the new grid, before the words that it completes are processed.</summary>
    protected virtual void ResetLayoutHook()
    {
    }

    /// <summary>Runs after those words were processed.</summary>
    protected virtual void ResetLayoutDelay()
    {
    }

    private IEnumerable<Word> FoundWords => allWordList.Where(word => word.hasFind);

    private static bool IsOpen(Cell cell) => !cell.hasFind && !cell.willHint;

    /// <summary>A word that the boss has taken back still shows its letters until the attack lands, but stays unfound.</summary>
    private bool IsFoundByItsCells(Word word) => !burningWords.Contains(word) && word.CheckHasFind();

    private void InitWordLayout()
    {
        if (answerLayout is null)
        {
            return;
        }

        var area = mainGameView.wordAreaRectTrans;
        LevelManager.LayoutData ??= GridBuilder.SizingOf(area);
        grid = GridBuilder.InArea(LevelManager.LayoutData, area, answerLayout, mainGameView.cellShowTrans, mainGameView.cellHideTrans);
        GridBuilder.Index(grid.Build(answerLayout), allWordList, wordsDictionary, allCellList, cellsDictionary);
        wordCount = answerLayout.GetData().Length;
        letterCount = allWordList.Sum(word => word.answer.Length);
    }
}
