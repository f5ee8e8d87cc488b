namespace Glyphvale;

public static class Const
{
    /// <summary>The gap between neighbouring grid cells, as a share of a cell's size.</summary>
    public const float CELL_GAP_COEF = 0.02f;
    public const float COL_GAP_COEF = 0.4f;
    public const string fileListName = "fileList.txt";
}
