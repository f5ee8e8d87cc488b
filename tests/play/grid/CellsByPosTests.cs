/*
 * Checks that a table of cells keyed by grid position behaves like a dictionary: it finds what was
 * added, misses elsewhere, refuses a second cell on a square and frees squares on removal.
 */
namespace Glyphvale.Tests;

public sealed class CellsByPosTests
{
    [Fact]
    public void Finds_each_cell_on_its_square_as_the_table_grows_and_nothing_off_the_grid()
    {
        var cells = new CellsByPos();
        var placed = new[] { new Pos(0, 0), new Pos(2, 1), new Pos(1, 4), new Pos(5, 0) }.ToDictionary(pos => pos, _ => new Cell());
        foreach (var (pos, cell) in placed)
        {
            cells.Add(pos, cell);
        }

        Assert.Equal(placed.Count, cells.Count);
        Assert.All(placed, entry => Assert.Same(entry.Value, cells[entry.Key]));
        // The misses cover negative, far and merely empty squares. (5, 0) holds a cell while (0,
        // 5) must not, so mixed-up coordinates would show. The three ways of reading have to agree
        // on each miss.
        Assert.All([new Pos(-1, 0), new Pos(0, -1), new Pos(0, 5), new Pos(6, 0), new Pos(1, 1), new Pos(0, 4)], off =>
        {
            Assert.Null(cells.GetValueOrDefault(off));
            Assert.False(cells.ContainsKey(off));
            Assert.Throws<KeyNotFoundException>(() => cells[off]);
        });
        Assert.Throws<ArgumentException>(() => cells.Add(new Pos(2, 1), new Cell()));
    }

    [Fact]
    public void Removing_and_clearing_leave_the_squares_empty()
    {
        var cells = new CellsByPos();
        cells.Add(new Pos(0, 0), new Cell());
        cells.Add(new Pos(0, 1), new Cell());

        Assert.True(cells.Remove(new Pos(0, 1)));
        Assert.False(cells.Remove(new Pos(0, 1)));
        Assert.Equal(1, cells.Count);
        // Add throws on a taken square, so adding here again proves that the removal really freed
        // it.
        cells.Add(new Pos(0, 1), new Cell());

        cells.Clear();
        Assert.Equal(0, cells.Count);
        Assert.False(cells.ContainsKey(new Pos(0, 0)));
    }
}
