namespace Glyphvale;

/// <summary>
/// The grid's cells by their square: a plain table that grows to the farthest cell, so that a square off the grid holds
/// nothing. It reads as a dictionary does, but needs no code compiled for a key of our own as a level opens.
/// </summary>
public sealed class CellsByPos
{
    private Cell?[] cells = [];
    private int columns;

    public int Count { get; private set; }

    /// <exception cref="KeyNotFoundException">No cell is on the square.</exception>
    public Cell this[Pos pos] => GetValueOrDefault(pos) ?? throw new KeyNotFoundException($"No cell is on {pos}.");

    public Cell? GetValueOrDefault(Pos pos) =>
        pos.row >= 0 && pos.col >= 0 && pos.col < columns && (pos.row * columns) + pos.col < cells.Length
            ? cells[(pos.row * columns) + pos.col]
            : null;

    public bool ContainsKey(Pos pos) => GetValueOrDefault(pos) is not null;

    /// <exception cref="ArgumentException">A cell is on the square already.</exception>
    public void Add(Pos pos, Cell cell)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(pos.row);
        ArgumentOutOfRangeException.ThrowIfNegative(pos.col);
        if (ContainsKey(pos))
        {
            throw new ArgumentException($"A cell is on {pos} already.", nameof(pos));
        }

        var rows = columns == 0 ? 0 : cells.Length / columns;
        if (pos.row >= rows || pos.col >= columns)
        {
            Grow(Math.Max(rows, pos.row + 1), Math.Max(columns, pos.col + 1));
        }

        cells[(pos.row * columns) + pos.col] = cell;
        Count++;
    }

    public bool Remove(Pos pos)
    {
        if (!ContainsKey(pos))
        {
            return false;
        }

        cells[(pos.row * columns) + pos.col] = null;
        Count--;
        return true;
    }

    public void Clear()
    {
        Array.Clear(cells);
        Count = 0;
    }

    private void Grow(int rows, int newColumns)
    {
        var grown = new Cell?[rows * newColumns];
        for (var i = 0; i < cells.Length; i++)
        {
            grown[(i / columns * newColumns) + (i % columns)] = cells[i];
        }

        (cells, columns) = (grown, newColumns);
    }
}
