/*
 * Plays a level that shows one answer at a time and exchanges the wheel's letters after each right
 * word. One test plays it to the win; the other two disturb the exchange, by holding a tile that
 * is about to leave and by changing the wheel twice in a row.
 */
namespace Glyphvale.Tests;

public sealed class StepRefreshTests
{
    [Fact]
    public void Each_right_word_brings_the_next_answer_onto_the_board_and_its_letters_onto_the_wheel()
    {
        using var game = Enter();
        Assert.Equal(("NSU", 3), (game.WheelLetters(), VisibleCells(game)));

        game.PlayWords("sun");
        // NAPE adds three cells to SUN's three, because the N is shared.
        Assert.Equal(("AENP", 6), (game.WheelLetters(), VisibleCells(game)));

        game.PlayWords("nape");
        Assert.True(game.IsWon());
    }

    [Fact]
    public void A_swipe_that_holds_a_leaving_tile_ends_without_a_word()
    {
        using var game = Enter();
        // Both positions are taken first, since S and U leave the wheel once "sun" is accepted.
        var (s, u) = (TileAt(game, "S"), TileAt(game, "U"));
        var moves = game.Moves();

        game.Flick("sun");
        game.Press(s);
        game.MoveTo(u);
        game.WaitUntil(() => game.Read(static () => !LevelManager.basePlay!.basePan.panLetterList.Exists(tile => tile.letter == "S")));
        // The selection must empty while the finger is still down, so that the release has no
        // letters to submit.
        Assert.Equal(0, game.Read(static () => LevelManager.basePlay!.mainGameView.panView.lineDrawer.selectedPanLetter.Count));
        game.Release(u);
        game.WaitForTurn();

        // The state still tells of "sun", and only that word's move is spent: the interrupted
        // swipe was not judged.
        Assert.Equal((AnswerState.RIGHT, moves - 1), (game.Read(static () => LevelManager.basePlay!.curAnswerState), game.Moves()));
    }

    [Fact]
    public void Tiles_that_are_still_flying_in_when_the_wheel_changes_again_end_in_the_new_slots()
    {
        using var game = Enter();

        // Both changes happen in one step, so the tiles added by the first have had no time to
        // arrive when the second gives out new slots.
        game.Arrange(static () =>
        {
            var pan = (StepRefreshPan)LevelManager.basePlay!.basePan;
            pan.UpdatePanLayout("SUNAP");
            pan.UpdatePanLayout("SUNAPE");
        });
        game.Wait(2);

        // `Zip` stops at the shorter list, so the wheel's length is checked too, or a missing tile
        // would go unnoticed.
        var misplaced = game.Read(static () => LevelManager.basePlay!.basePan is var pan
            ? pan.panLetterList.Zip(pan.panLetterPosList).Count(place => !IsAt(place.First, place.Second))
            : 0);
        Assert.Equal((6, 0), (game.WheelLetters().Length, misplaced));
    }

    /// <summary>The shorter answer shows first; the longer one crosses it at its N.</summary>
    private static Game Enter() =>
        new TestLevel { Kind = GamePlayType.STEPREFRESH, PlayConfig = "1", Answers = "sun nape" }.Enter();

    private static int VisibleCells(Game game) =>
        game.Read(static () => LevelManager.basePlay!.GetAllCells().Count(cell => cell.Node.Active));

    private static bool IsAt(BasePanLetter tile, Vector2 slot) => Vector2.Distance(tile.Node.LocalPosition, slot) < 1;

    private static Vector2 TileAt(Game game, string letter) => game.Read(() =>
        LevelManager.basePlay!.basePan.panLetterList.Single(tile => tile.letter == letter).Node.ScreenRect.Center);
}
