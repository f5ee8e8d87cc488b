namespace Glyphvale;

/// <summary>Turns a layout into words and pooled cells in a screen's word area.</summary>
/// <param name="areaSize">The size of the whole crossword.</param>
public sealed class GridBuilder(Vector2 areaSize, Vector2 cellSize, Node showParent, Node hideParent)
{
    public Vector2 CellSize => cellSize;

    /// <summary>The sizing of a screen's word area, taken from the area as its template laid it out.</summary>
    public static AnswerLayoutData SizingOf(Node area)
    {
        var sizing = new AnswerLayoutData();
        sizing.InitWith(area);
        return sizing;
    }

    /// <summary>A builder that fits the layout into the screen's word area.</summary>
    public static GridBuilder InArea(AnswerLayoutData sizing, Node area, AnswerLayout layout, Node showParent, Node hideParent)
    {
        var cellSize = sizing.Config(area, layout, out var areaSize);
        return new GridBuilder(areaSize, cellSize, showParent, hideParent);
    }

    /// <summary>Lists built words and their cells, each once, and finds them by text and by square; the first of a text wins.</summary>
    public static void Index(
        IEnumerable<Word> built, List<Word> words, Dictionary<string, Word> wordsByText, List<Cell> cells, CellsByPos cellsByPos)
    {
        words.AddRange(built);
        words.ForEach(word => wordsByText.TryAdd(word.answer, word));
        cells.AddRange(words.SelectMany(word => word.cellList).Distinct());
        cells.ForEach(cell => cellsByPos.Add(cell.GetPos(), cell));
    }

    /// <summary>Takes cells off the screen, back to their pool.</summary>
    public static void Store(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
        {
            cell.Node.KillTweens();
            ResourceManager.cellPool.Store(cell, UIManager.Instance.monoObjectsPool, autoReset: true);
        }
    }

    /// <summary>The words in the layout's order. Where two cross, they share one cell.</summary>
    public List<Word> Build(AnswerLayout layout)
    {
        var cells = new CellsByPos();
        var words = new List<Word>();
        foreach (var info in layout.GetData())
        {
            if (info is null)
            {
                EngineLog.Error("AnswerInfo is null");
                break;
            }

            words.Add(BuildWord(info, cells));
        }

        words.ForEach(word => word.corssWords.AddRange(word.CrossWords(words)));
        return words;
    }

    /// <summary>The middle of a square, relative to the middle of the crossword.</summary>
    public Vector2 CenterOf(int row, int col) => Cell.LocalPositionOf(row, col, areaSize, cellSize);

    /// <summary>Whether a square lies within the crossword's bounds.</summary>
    public bool Contains(int row, int col) => Vector2.LessThanAll(Vector2.Abs(CenterOf(row, col)), areaSize / 2);

    private Word BuildWord(AnswerInfo info, CellsByPos cells)
    {
        var word = new Word
        {
            answer = info.answer,
            isHorizontal = info.isHorizontal,
            firstLetterRow = info.firstLetterRow,
            firstLetterCol = info.firstLetterCol,
        };
        var letters = info.answer.ToUpperInvariant();
        for (var index = 0; index < letters.Length; index++)
        {
            var (row, col) = info.CellAt(index);
            var letter = letters[index];
            if (cells.GetValueOrDefault(new Pos(row, col)) is not { } cell)
            {
                cells.Add(new Pos(row, col), cell = ResourceManager.cellPool.Get());
                cell.SetData(letter.ToString(), row, col, areaSize, cellSize, showParent, hideParent);
            }

            cell.attachedWords.Add(word);
            word.cellList.Add(cell);
        }

        return word;
    }
}
