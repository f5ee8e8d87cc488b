/*
 * Measures the block from the cell count, then places each child in the cell its index gives, row
 * by row.
 */
namespace Glyphvale.Engine;

/// <summary>Children in rows of equal cells, from the top. A short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    /// <summary>
    /// Must be at least 1, since rows are found by dividing by it.
    /// </summary>
    public required int Columns { get; set; }

    public Vector2 Spacing { get; set; }

    private protected override Vector2 Measure(List<Node> children)
    {
        // Rounds the rows up: 7 children in 3 columns make (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, (cells * (CellSize + Spacing)) - Spacing);
    }

    private protected override void Place(List<Node> children, Rect block)
    {
        var step = CellSize + Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // The last row counts only its own children, so with 7 in 3 columns a single cell gets
            // aligned.
            var rowWidth = (Math.Min(Columns, children.Count - (row * Columns)) * step.X) - Spacing.X;
            var left = block.Min.X + ((block.Width - rowWidth) * Alignment.X) + (column * step.X);
            PlaceInSlot(children[i], new Rect(new Vector2(left, block.Max.Y - (row * step.Y) - CellSize.Y), CellSize));
        }
    }
}
