namespace Glyphvale;

/// <summary>A finished crossword: where every answer stands.</summary>
public sealed class AnswerLayout
{
    /// <summary>The answers in the order in which they were placed.</summary>
    public AnswerInfo[] data = [];

    /// <summary>The side of the search grid; after <see cref="Setup"/>, the layout's width, which is its larger extent.</summary>
    public int size;

    public int GetSize() => size;

    public AnswerInfo[] GetData() => data;

    public AnswerLayoutInfo GetLayoutInfo()
    {
        int minColumn = int.MaxValue, maxColumn = int.MinValue, minRow = int.MaxValue, maxRow = int.MinValue;
        foreach (var word in data)
        {
            minColumn = Math.Min(minColumn, word.firstLetterCol + 1);
            maxColumn = Math.Max(maxColumn, word.LastColumn + 1);
            minRow = Math.Min(minRow, word.firstLetterRow + 1);
            maxRow = Math.Max(maxRow, word.LastRow + 1);
        }

        return new AnswerLayoutInfo(minColumn, maxColumn, minRow, maxRow);
    }

    /// <summary>Moves the layout to the origin and turns it so that it is at least as wide as it is tall.</summary>
    public void Setup()
    {
        var info = GetLayoutInfo();
        foreach (var word in data)
        {
            word.Translate(info.MinRow - 1, info.MinColumn - 1);
            if (info.Columns < info.Rows)
            {
                word.Transpose();
            }
        }

        size = Math.Max(info.Columns, info.Rows);
    }

    /// <summary>
    /// Whether each quadrant of the search grid holds at least the share <paramref name="p"/> of the occupied cells.
    /// A cell on a centre line counts half in every quadrant that it touches.
    /// </summary>
    public bool ProbLayout(float p)
    {
        var cells = OccupiedCells();
        var centre = (size - 1) * 0.5f;
        float topLeft = 0, topRight = 0, bottomLeft = 0, bottomRight = 0;
        foreach (var (row, column) in cells)
        {
            var weight = row == centre || column == centre ? 0.5f : 1f;
            topLeft += row <= centre && column <= centre ? weight : 0;
            topRight += row <= centre && column >= centre ? weight : 0;
            bottomLeft += row >= centre && column <= centre ? weight : 0;
            bottomRight += row >= centre && column >= centre ? weight : 0;
        }

        var lightest = Math.Min(Math.Min(topLeft, topRight), Math.Min(bottomLeft, bottomRight));
        return lightest > 0 && lightest / cells.Count >= p;
    }

    public HashSet<(int Row, int Column)> OccupiedCells()
    {
        var cells = new HashSet<(int Row, int Column)>();
        foreach (var word in data)
        {
            for (var i = 0; i < word.answer.Length; i++)
            {
                cells.Add(word.CellAt(i));
            }
        }

        return cells;
    }
}
