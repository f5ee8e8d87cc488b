/*
 * Plays fragment levels to check that pieces lie on the grid's squares, that an uncovered fragment
 * stays counted, and that a win waits until the pieces are gone. The shared level empties four of
 * the five layouts in each table row and fills Layout3, so a test knows which two fragments it
 * gets. Tests enter that level, act through the game, and look at LevelManager's state inside
 * game.Read.
 */
namespace Glyphvale.Tests;

public sealed class FragmentTests
{
    /// <summary>Whatever the grid's size, one fragment covers its first column and another all the rest.</summary>
    private static readonly TestLevel Level = new()
    {
        Answers = "stare tears rate seat tea",
        Goal = GameWinMode.FRAGMENT,
        Arrange = static () =>
        {
            // With the others empty, only Layout3 has fragments to draw. After the flag, a
            // rectangle gives column, row, width and height: the first spans column 0 and rows 0
            // to Id - 1, the second columns 1 to 12 and rows 0 to 12.
            foreach (var row in TableManager.TableFragmentLayout.Datas())
            {
                (row.Layout1, row.Layout2, row.Layout4, row.Layout5) = ([], [], [], []);
                row.Layout3 = [new(1, 0, 0, 1, row.Id), new(2, 1, 0, 12, 13)];
            }
        },
    };

    [Fact]
    public void Pieces_lie_on_their_squares_before_and_after_a_new_layout()
    {
        using var game = Level.Enter();
        Assert.Equal(0, game.Read(static () => CellsWithoutTheirPiece()));

        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();

        Assert.Equal(0, game.Read(static () => CellsWithoutTheirPiece()));
    }

    [Fact]
    public void An_uncovered_fragment_is_counted_and_stays_so_on_a_new_layout()
    {
        using var game = Level.Enter();

        game.PlayWords(game.Read(static () => LevelManager.basePlay!.GetWordList()
            .Where(word => word.firstLetterCol == 0).Select(word => word.answer).ToList()));
        Assert.Equal((1, 2), game.Progress());
        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();
        Assert.Equal((1, 2), game.Progress());

        // The new layout may have put unfound cells in the first column; here it surely has. Hints reveal all the others.
        game.Arrange(static () =>
        {
            // Column 0 is hidden again while the rest is revealed, so (2, 2) can come about only
            // if the first fragment keeps its earlier count.
            var play = LevelManager.basePlay!;
            play.GetAllCells().FindAll(cell => cell.col == 0).ForEach(cell => cell.SetNotFindState());
            play.ShootHintEffect(play.Effects, play.GetAllCells().FindAll(cell => cell.col > 0), null, forceHint: true);
        });
        game.WaitUntil(game.IsWon);
        Assert.Equal((2, 2), game.Progress());
    }

    [Fact]
    public void The_level_is_won_only_once_the_uncovered_fragments_have_hatched()
    {
        using var game = Level.Enter();

        game.Submit([.. game.MissingWords()]);
        game.WaitUntil(game.IsWon);

        Assert.Equal((2, 2), game.Progress());
        Assert.Equal((0, 0), game.Read(static () =>
        {
            var play = LevelManager.basePlay!;
            var pieces = play.Fragments.Sum(fragment => fragment.cellObjs.Count(piece => piece.IsAlive));
            return (play.Effects.GetAllInChildren<FragmentEffect>().Count(), pieces);
        }));
    }

    [Fact]
    public void Sets_whose_fragments_all_cover_a_cell_are_preferred_and_take_turns()
    {
        using var game = Level.Enter();

        var drawn = game.Read(static () =>
        {
            // The predicate accepts rows 0 and 1. Set 1 drops out because its second rectangle
            // covers rows 3 and 4; set 2's second starts at row 1 and set 3's only one at row 0,
            // so both qualify. The flag of the first rectangle tells which set was drawn.
            var row = TableManager.TableFragmentLayout.GetElement(5)!;
            row.Layout1 = [new(1, 0, 0, 2, 2), new(1, 0, 3, 2, 2)];
            row.Layout2 = [new(2, 0, 0, 2, 2), new(2, 3, 1, 2, 2)];
            row.Layout3 = [new(3, 3, 0, 2, 4)];
            return Enumerable.Range(0, 40).Select(_ => FragmentLayout.GetRandomFragmentLayout(5, pos => pos.row < 2)[0].flag)
                .Distinct().Order().ToList();
        });

        Assert.Equal([2, 3], drawn);
    }

    [Theory]
    [InlineData(1, 4, 2, 3, "4,1 5,1 6,1 4,2 5,2 6,2")]
    [InlineData(0, 2, 3, 1, "2,0 2,1 2,2")]
    public void A_fragment_covers_its_squares_column_by_column(int x, int y, int width, int height, string rowsAndColumns)
    {
        var squares = new FragmentRect(1, x, y, width, height).GetFragmentPosArray();

        Assert.Equal(rowsAndColumns, string.Join(' ', squares.Select(pos => $"{pos.row},{pos.col}")));
    }

    private static int CellsWithoutTheirPiece()
    {
        // A cell has its piece when an active one lies within 0.001 of its position and is 5 wider
        // than the cell, so a result of 0 means that no cell is bare.
        var play = LevelManager.basePlay!;
        var pieces = play.Fragments.SelectMany(fragment => fragment.cellObjs).Where(piece => piece.Active).ToList();
        return play.GetAllCells().Count(cell => !pieces.Exists(piece =>
            Vector2.Distance(piece.Position, cell.Node.Position) < 0.001f
            && Math.Abs(piece.Size.X - cell.Node.Size.X - 5) < 0.01f));
    }
}
