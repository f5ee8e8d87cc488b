namespace Glyphvale;

/// <summary>The outermost occupied columns and rows of a layout, counted from 1.</summary>
public sealed record AnswerLayoutInfo(int MinColumn, int MaxColumn, int MinRow, int MaxRow)
{
    public int Columns => MaxColumn - MinColumn + 1;

    public int Rows => MaxRow - MinRow + 1;
}
