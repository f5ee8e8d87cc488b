/*
 * Checks text measuring, markup and the layouts that depend on it. Most sizes are read right after
 * a change, with no frame in between, so measuring has to happen on demand.
 */
namespace Glyphvale.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// A line is 40 high at size 32. The empty line counts as one, and the row of w, which has no
    /// space to break at, is broken inside the word.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1)]
    [InlineData("one two three four five", 2)]
    [InlineData("one\n\nthree", 3)]
    [InlineData("wwwwwwwwwwwwwwwwwwwwwwww", 3)]
    public void Wrapping_gives_the_preferred_size_at_once(string value, int lines)
    {
        var text = new Node("text").Sized(300, 10).Add(new Text { Wraps = true, FontSize = 32, Value = "before" });
        // Measures the old value first, so that a result kept from it would show up after the
        // change.
        _ = text.PreferredSize;

        text.Value = value;

        Assert.Equal(lines * 40, text.PreferredSize.Y);
        Assert.InRange(text.PreferredSize.X, 50, 300);
    }

    [Fact]
    public void Shrinking_stays_inside_the_node_without_changing_the_preferred_size()
    {
        var text = new Node("text").Sized(200, 60).Add(new Text { ShrinksToFit = true, FontSize = 48, Value = "Unbelievable" });

        // The text has to shrink, but only as far as needed to fill nearly the whole width of 200.
        Assert.InRange(text.Bounds.Width, 185, 200);
        Assert.True(text.PreferredSize.X > 300);
    }

    [Fact]
    public void Tags_are_obeyed_only_where_markup_is_asked_for_and_broken_ones_stay_text()
    {
        // Text without a size tag has size 32, so 64 doubles both dimensions, and the colour tag
        // takes up no room.
        Assert.Equal(Size("cat", markup: false) * 2, Size("<color=#795A53><size=64>cat</size></color>", markup: true));
        Assert.Equal(40, Size("<size=64>cat</size>", markup: false).Y);
        Assert.Equal(Size("a < b </size><size=x>", markup: false), Size("a < b </size><size=x>", markup: true));

        // As many tags open as the shortest ones fit in the text, and the innermost holds.
        var nested = string.Concat(Enumerable.Repeat("<size=9>", 40)) + "<size=64>cat";
        Assert.Equal(Size("<size=64>cat", markup: true), Size(nested, markup: true));

        static Vector2 Size(string value, bool markup) =>
            new Node("text").Add(new Text { Value = value, ReadsMarkup = markup }).PreferredSize;
    }

    [Fact]
    public void Characters_that_the_typeface_lacks_come_from_a_system_font()
    {
        // Chinese characters are square; the typeface's box for a missing glyph is much narrower.
        Assert.Equal(200, new Node("text").Add(new Text { Value = "关卡", FontSize = 100 }).PreferredSize.X, 1f);
    }

    [Fact]
    public void Layouts_nest_skip_hidden_children_and_fit_their_texts()
    {
        var column = new Node("column")
            .Add(new ColumnLayout { Spacing = 10, Padding = new Insets(5), FitsWidth = true, FitsHeight = true });
        var text = column.Node.AddChild("text").Add(new Text { Value = "a\nb", SizesNode = true });
        column.Node.AddChild("hidden").Sized(500).Hidden();
        var row = column.Node.AddChild("row").Add(new RowLayout { Spacing = 20, FitsWidth = true, FitsHeight = true }).Node;
        var left = row.AddChild("left").Sized(40);
        var grid = row.AddChild("grid")
            .Add(new GridLayout { CellSize = new Vector2(50), Columns = 2, FitsWidth = true, FitsHeight = true }).Node;
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddChild("cell")).ToList();

        column.Arrange();

        // The row is 40 + 20 + 100 wide and 100 high, and the text has two lines of 40. With
        // padding and spacing that makes 160 + 10 = 170 by 5 + 80 + 10 + 100 + 5 = 200; the hidden
        // child adds neither size nor spacing.
        Near.Equal(170, 200, column.Node.Size);
        Near.Equal(0, 0.55f, text.Node.Position);
        Near.Equal(-0.6f, -0.45f, left.Position);
        // The third cell is alone in the second row and is centred there, at 30 instead of 5 in
        // the first column.
        Near.Equal(0.3f, -0.7f, cells[2].Position);
    }
}
