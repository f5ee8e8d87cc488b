namespace Glyphvale;

/// <summary>One picture of the fragment goal: a rectangle of grid squares.</summary>
/// <param name="flag">Which picture, from 1 to 3.</param>
/// <param name="x">The first column.</param>
/// <param name="y">The first row.</param>
public sealed class FragmentRect(int flag, int x, int y, int width, int height)
{
    public int flag { get; } = flag;

    public int x { get; } = x;

    public int y { get; } = y;

    public int width { get; } = width;

    public int height { get; } = height;

    public List<Node> cellObjs { get; } = [];

    /// <summary>The pieces by square. Unlike every other <see cref="Pos"/>, these keys hold the column first.</summary>
    public Dictionary<Pos, Node> cellObjsDic { get; } = [];

    public bool completeFlag { get; set; }

    /// <summary>The squares that it covers, column by column.</summary>
    public Pos[] GetFragmentPosArray() =>
        [.. from col in Enumerable.Range(x, width) from row in Enumerable.Range(y, height) select new Pos(row, col)];

    public Vector2 CenterPos() =>
        (cellObjsDic[new Pos(x, y)].Position + cellObjsDic[new Pos(x + width - 1, y + height - 1)].Position) / 2;
}
