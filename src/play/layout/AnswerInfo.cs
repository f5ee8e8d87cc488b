namespace Glyphvale;

/// <summary>One answer placed on the grid. Row 0 is the top row and column 0 the left one.</summary>
public sealed class AnswerInfo
{
    public string answer = "";
    public bool isHorizontal;
    public int firstLetterRow;
    public int firstLetterCol;

    public int LastRow => CellAt(answer.Length - 1).Row;

    public int LastColumn => CellAt(answer.Length - 1).Column;

    public (int Row, int Column) CellAt(int index) =>
        isHorizontal ? (firstLetterRow, firstLetterCol + index) : (firstLetterRow + index, firstLetterCol);

    public AnswerInfo Clone() => (AnswerInfo)MemberwiseClone();

    /// <summary>Moves the word up and to the left.</summary>
    public void Translate(int rows, int columns)
    {
        firstLetterRow -= rows;
        firstLetterCol -= columns;
    }

    public void Transpose()
    {
        (firstLetterRow, firstLetterCol) = (firstLetterCol, firstLetterRow);
        isHorizontal = !isHorizontal;
    }

    public bool HasCrossPoint(AnswerInfo aInfo) =>
        isHorizontal != aInfo.isHorizontal
        && firstLetterRow <= aInfo.LastRow && aInfo.firstLetterRow <= LastRow
        && firstLetterCol <= aInfo.LastColumn && aInfo.firstLetterCol <= LastColumn;
}
