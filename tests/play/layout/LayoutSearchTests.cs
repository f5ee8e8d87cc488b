namespace Glyphvale.Tests;

public sealed class LayoutSearchTests : EngineTest
{
    private const string TwelveWords = "planets planet plane plant slate steal least lane pale sent ant tea";

    [Theory]
    [InlineData("glyph")]
    [InlineData("cat  act")]
    [InlineData("loop pool polo lop")]
    [InlineData(TwelveWords)]
    public void A_search_gives_a_sound_crossword_and_large_ones_are_nearly_square(string words)
    {
        for (var i = 0; i < 30; i++)
        {
            var layout = WordLayoutManager.RandomLayout([.. words.Split(' ')]);

            Crossword.AssertShows(words.Split(' ', StringSplitOptions.RemoveEmptyEntries), layout);
            Assert.InRange(layout!.GetLayoutInfo().Rows, layout.size < 8 ? 1 : layout.size - 1, 10);
        }
    }

    [Theory]
    [InlineData]
    [InlineData("")]
    [InlineData("tea", "tea")]
    [InlineData("cat", "dog")]
    [InlineData("elephant")]
    [InlineData("caterpillar", "cat")]
    public void Words_that_make_no_acceptable_crossword_give_none(params string[] words) =>
        Assert.Null(WordLayoutManager.RandomLayout([.. words], TimeSpan.FromMilliseconds(20)));

    // The grid holds "stare" across row 2, crossed at its t by "ate" going down.
    [Theory]
    [InlineData("sir", 0, 3, true, 2)] // Its last letter comes before its first, which would fit too.
    [InlineData("rifts", 2, 3, true, 2)] // Through its s it would leave the grid.
    [InlineData("tin", -1, -1, false, -1)] // The only t is crossed already.
    [InlineData("ago", -1, -1, false, -1)] // From either a it would run alongside another word.
    public void A_word_crosses_at_its_last_letter_that_has_a_free_spot(string word, int row, int column, bool down, int score)
    {
        var table = new CrossWordTable(["-------"]);
        table.SetWordLocation("stare", 2, 0, vertical: false);
        table.SetWordLocation("ate", 1, 1, vertical: true);

        Assert.Equal(new LetterCoord(row, column, down, score), table.GetCoord(word));
    }

    [Fact]
    public void Further_attempts_allocate_nothing()
    {
        var table = new CrossWordTable([.. TwelveWords.Split(' '), "zzz"]);
        table.ComputeCrossword(500);
        var before = GC.GetAllocatedBytesForCurrentThread();

        table.ComputeCrossword(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(3, 0.2f, true)] // Each quadrant gets half of three of the five cells.
    [InlineData(3, 0.3f, true)]
    [InlineData(3, 0.31f, false)]
    [InlineData(4, 0.2f, false)] // The centre moves off the cross, whose arms then miss one quadrant.
    public void The_balance_test_weighs_cells_on_a_centre_line_by_half(int side, float share, bool passes)
    {
        var cross = new AnswerLayout { size = side, data = [Word("tea", 1, 0, across: true), Word("set", 0, 1, across: false)] };

        Assert.Equal(passes, cross.ProbLayout(share));
    }

    [Fact]
    public void A_tall_layout_is_moved_to_the_origin_turned_and_fitted_into_the_word_area()
    {
        var layout = new AnswerLayout { size = 7, data = [Word("stare", 1, 4, across: false), Word("tea", 3, 2, across: true)] };
        var area = new Node("Area") { Size = new Vector2(1016, 304) };
        var fitting = new AnswerLayoutData();
        fitting.InitWith(area);
        area.Size = Vector2.One;

        layout.Setup();
        var cell = fitting.Config(area, layout, out var crossword);

        Assert.Equal(("..t../..e../stare", 5), (Crossword.Draw(layout), layout.size));
        Assert.Equal((new Vector2(100), new Vector2(508, 304)), (Vector2.Round(cell), Vector2.Round(crossword)));
    }

    private static AnswerInfo Word(string answer, int row, int column, bool across) =>
        new() { answer = answer, firstLetterRow = row, firstLetterCol = column, isHorizontal = across };
}
