/*
 * Checks the props chosen before a level, tapped during it or awarded by a continue: what they do,
 * when they are charged, and what is left after a cancel or a failure. Expected figures follow
 * from TestLevel's tuning: a stock of 2 of each prop, 3 cells for SUPER_HINT, 3 moves for ADD_STEP
 * and 5 for a continue. Where a prop must find little or nothing to do, the test first changes the
 * cells or the answer list through Arrange.
 */
namespace Glyphvale.Tests;

public sealed class PropTests
{
    [Fact]
    public void The_pre_level_props_have_all_played_before_the_first_swipe()
    {
        using var game = new TestLevel { Answers = "stare tears rate seat", Moves = 8 }
            .Enter(PropsEnum.SUPER_HINT, PropsEnum.ADD_STEP, PropsEnum.MAGNIFIER);

        // SUPER_HINT accounts for the 3 cells and ADD_STEP raises 8 moves to 11, both by the time
        // Enter returns. MAGNIFIER adds nothing to either figure.
        Assert.Equal((3, 11), (game.RevealedCells(), game.Moves()));
        Assert.Equal(TestLevel.Stock - 1, game.StockOf(PropsEnum.SUPER_HINT));
    }

    [Fact]
    public void The_hammer_reveals_the_cells_of_one_letter()
    {
        using var game = new TestLevel().Enter(PropsEnum.MAGIC_HAMMER);

        var cells = game.Read(static () => LevelManager.basePlay!.GetAllCells().ConvertAll(cell => (cell.letter, cell.hasFind)));

        // First() throws if the hammer revealed nothing. The check then works both ways: cells
        // with the struck letter are revealed, and cells with another letter are not.
        var struck = cells.First(cell => cell.hasFind).letter;
        Assert.All(cells, cell => Assert.Equal(cell.letter == struck, cell.hasFind));
    }

    [Fact]
    public void The_magnifier_keeps_count_of_the_cells_that_hide_its_letter()
    {
        using var game = new TestLevel { Answers = "stare tears rates" }.Enter(PropsEnum.MAGNIFIER);
        var letter = game.Read(static () => LevelManager.basePlay!.basePan.loupeLetter);
        var cells = game.Read(() => LevelManager.basePlay!.GetAllCells().Count(cell => cell.letter == letter));
        Assert.Equal($"{cells}", Badge());

        game.PlayWords("tears");

        // The three answers are anagrams without a repeated letter, so whichever letter the
        // magnifier picked, "tears" uncovers exactly one of its cells.
        Assert.Equal($"{cells - 1}", Badge());

        // Another magnifier moves the badge, and leaves no empty one behind.
        game.Arrange(() =>
        {
            // The pick may repeat, so magnifiers are used until the letter changes; otherwise the
            // badge would have no reason to move.
            while (LevelManager.basePlay!.basePan.loupeLetter == letter)
            {
                LevelManager.basePlay.ShowLoupeHint(gameStart: false, _ => { });
            }
        });
        Assert.NotEmpty(Badge());

        static IEnumerable<Text> Badges() => LevelManager.basePlay!.basePan.panLetterList.Select(tile => tile.loupeTxt);

        // Single() throws unless exactly one badge is showing, which is how a badge left behind on
        // the former tile would be noticed.
        string Badge() => game.Read(static () => Badges().Single(badge => badge.Node.Parent!.Parent!.Active).Value);
    }

    [Fact]
    public void A_word_that_hints_complete_scores_and_costs_no_move()
    {
        using var game = new TestLevel { Moves = 6 }.Enter();
        // One more on top of the stock of 2 gives the 3 hints that the letters of "tea" need, and
        // brings the stock to 0 for the last tap, which must open the shop.
        game.Arrange(static () => DataManager.SetPropsAward((int)PropsEnum.POINT_HINT, 1, "", broadcast: true));

        foreach (var index in Enumerable.Range(0, 3))
        {
            game.HintAt("tea", index);
            game.WaitForTurn();
        }

        Assert.Equal((1000, 6, 0), (game.Score(), game.Moves(), game.StockOf(PropsEnum.POINT_HINT)));
        game.TapProp(PropsEnum.POINT_HINT);
        Assert.True(game.Shows(UIModuleEnum.UIBUYPROPS));
    }

    [Theory]
    [InlineData(PropsEnum.ANY_HINT)]
    [InlineData(PropsEnum.POINT_HINT)]
    public void A_hint_with_no_cell_to_reveal_is_not_spent_and_leaves_the_wheel_free(PropsEnum hint)
    {
        using var game = new TestLevel().Enter();
        // Hints pass over a cell marked willHint, so marking them all leaves nothing to reveal.
        game.Arrange(static () => LevelManager.basePlay!.GetAllCells().ForEach(cell => cell.willHint = true));

        game.TapProp(hint);

        Assert.Equal((TestLevel.Stock, true), (game.StockOf(hint), game.CanSwipe()));
    }

    [Fact]
    public void Leaving_the_level_cancels_the_cell_hint()
    {
        using var game = new TestLevel().Enter();
        game.TapProp(PropsEnum.POINT_HINT);
        Assert.False(game.CanSwipe());

        // Going back in the middle of picking a cell must remove the cover in the next play and
        // leave the stock at 2, since no cell was revealed.
        game.PressBack();
        game.Tap("Restart");
        game.Tap("Start");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINGAMEVIEW));
        game.WaitUntilSwipeable();

        Assert.False(game.Read(static () => LevelManager.basePlay!.mainGameView.hintCover.Active));
        Assert.Equal(TestLevel.Stock, game.StockOf(PropsEnum.POINT_HINT));
    }

    [Fact]
    public void A_new_layout_waits_for_a_flying_word_and_keeps_it_and_the_hints()
    {
        using var game = new TestLevel { Answers = "stare tears rate seat" }.Enter();
        // A cell that is no crossing is not shared with "tears" in this layout, so playing "tears"
        // does not uncover it here. Word and index, rather than row and column, find the same
        // letter again once the layout has changed.
        var lone = game.Read(static () => LevelManager.basePlay!.GetWordList()
            .Single(word => word.answer == "stare").cellList.FindIndex(cell => !cell.IsCorssCell()));
        game.HintAt("stare", lone);
        game.WaitForTurn();

        game.Flick("tears");
        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();

        Assert.Equal((1000, TestLevel.Stock - 1), (game.Score(), game.StockOf(PropsEnum.RE_LAYOUT)));
        Assert.DoesNotContain("tears", game.MissingWords());
        Assert.True(game.Read(() => LevelManager.basePlay!.CellPosDataToCell(new("stare", lone))!.hasFind));
    }

    [Fact]
    public void After_a_continue_the_wheel_waits_for_the_moves()
    {
        using var game = new TestLevel { Moves = 3 }.Enter();
        game.RunOutOfMoves();

        game.Tap("Continue");
        game.WaitUntilSwipeable();
        Assert.Equal(5, game.Moves());

        // With no continue left, the loss offers moves for a video before its lose screen.
        game.RunOutOfMoves();
        Assert.True(game.Shows(UIModuleEnum.UIFREEMOVEVIDEO));
    }

    [Fact]
    public void Cancelling_a_free_cell_hint_works_without_stock_and_keeps_the_other_awards()
    {
        using var game = new TestLevel { Moves = 3, Continues = "1603010:1603005:1603003" }.Enter();
        // Two uses empty the stock of 2, so the hint being picked can only be the continue's own.
        game.Arrange(static () => DataManager.SetPropsUseCount((int)PropsEnum.POINT_HINT, TestLevel.Stock, ""));
        game.RunOutOfMoves();
        game.Tap("Continue");
        game.WaitUntil(game.IsPickingCell);

        // Tapping the prop while a cell is being picked cancels the hint. The 8 moves are 5 from
        // the continue and 3 from its last item, which must still be awarded.
        game.TapProp(PropsEnum.POINT_HINT);
        game.WaitForTurn();

        Assert.Equal((8, 0), (game.Moves(), game.RevealedCells()));
    }

    [Fact]
    public void A_failed_search_keeps_the_grid_the_prop_and_the_other_awards()
    {
        using var game = new TestLevel { Moves = 3, Continues = "1603010:1603006:1603004" }.Enter();
        game.RunOutOfMoves();
        // Without answers the layout search fails, both for the continue's award and for the
        // tapped prop. Neither failure may cost stock, and the one revealed cell shows that the
        // remaining award still ran on the kept grid.
        game.Arrange(static () => LevelManager.answerList.Clear());

        game.Tap("Continue");
        game.WaitFor("Calculate word layout is failed!");
        game.WaitForTurn();
        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();

        Assert.Equal(1, game.RevealedCells());
        Assert.Equal((TestLevel.Stock, TestLevel.Stock), (game.StockOf(PropsEnum.RE_LAYOUT), game.StockOf(PropsEnum.ANY_HINT)));
    }

    [Fact]
    public void An_award_that_wins_the_level_leaves_no_prop_to_be_charged_at_the_next_start()
    {
        using var game = new TestLevel { Moves = 3, Continues = "1603010:1603004:1603001" }.Enter();
        game.RunOutOfMoves();
        // Only the first cell stays hidden, so a single hint wins the level before the continue's
        // remaining award has had its use. An entry left in levelOutProps would be charged at the
        // next start.
        game.Arrange(static () => LevelManager.basePlay!.GetAllCells()[1..].ForEach(cell => cell.SetHintState()));

        game.Tap("Continue");
        game.WaitUntil(game.IsWon);

        Assert.Equal(0, game.Read(static () => LevelManager.levelOutProps.Count));
    }
}
