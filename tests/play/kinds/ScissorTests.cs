/*
 * Plays levels in which two letters are bound into one wheel tile until a scissors mark is
 * collected. Playing the marked answer cuts the pair, which makes words that need the letters
 * apart possible. The tests follow this through a new layout and a level without marks, and check
 * where the two halves land. The last test checks the reading-order rule directly on `PanGroups`,
 * without a game.
 */
namespace Glyphvale.Tests;

public sealed class ScissorTests
{
    [Fact]
    public void The_commonest_pair_is_bound_until_the_scissors_are_collected_and_then_falls_apart()
    {
        using var game = Enter("1");
        Assert.Equal("A E R ST", game.WheelTiles());
        // RATS needs T before S, and the bound tile gives only S followed by T.
        Assert.Null(game.RouteOf("rats"));

        game.PlayWords(MarkedWords(game).Single());
        Assert.Equal(("A E R S T", 1, 1), (game.WheelTiles(), Collected(game), Cuts(game)));
        Assert.NotNull(game.RouteOf("rats"));

        game.WinLevel();
    }

    [Fact]
    public void A_new_layout_shows_the_scissors_again_on_their_answer_and_they_still_cut()
    {
        using var game = Enter("1");
        var marked = MarkedWords(game).Single();

        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();

        // The mark must still belong to the same answer, on a hidden cell that shows the scissors.
        Assert.Equal((marked, false, true), game.Read(static () =>
        {
            var play = (ScissorConnectPlay)LevelManager.basePlay!;
            var place = play.itemCellPosDatas.Single();
            var cell = play.CellPosDataToCell(place)!;
            return (place.word, cell.hasFind, cell.GetItemEffObj(ItemEffecType.SCISSOR) is not null);
        }));
        game.PlayWords(marked);
        Assert.Equal("A E R S T", game.WheelTiles());
    }

    [Fact]
    public void Without_a_scissors_mark_the_pair_is_never_bound()
    {
        using var game = Enter("0");

        // With no mark there would be no way to cut the pair, so the letters must be separate from
        // the start for "rats" to be playable.
        Assert.Equal(("A E R S T", 0), (game.WheelTiles(), MarkedWords(game).Count));
        game.WinLevel();
    }

    [Fact]
    public void A_split_tile_keeps_its_letters_running_the_way_the_wheel_turns()
    {
        using var game = Enter("1");
        var before = Order(game);
        var group = before.IndexOf("ST");

        game.PlayWords(MarkedWords(game).Single());
        var after = Order(game);
        var (s, t) = (after.IndexOf("S"), after.IndexOf("T"));

        // The tiles outside the pair must keep their order, so the split only opens a place where
        // the group was.
        Assert.Equal(before.Where(letter => letter != "ST"), after.Where(letter => letter is not ("S" or "T")));
        // The halves must take the group's place and the one after it, in either order: a group at
        // 2 leaves tiles at 2 and 3.
        Assert.Equal((group, group), (Math.Min(s, t), Math.Max(s, t) - 1));
    }

    /// <summary>
    /// The first tile is at the top, so groups below the centre keep their reading order and groups
    /// above do not. On the level line the two ends differ: (1, 0) does not keep it, (-1, 0) does.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 0.3f, false)]
    [InlineData(1, -0.3f, true)]
    [InlineData(0, -1, true)]
    [InlineData(-1, 0, true)]
    [InlineData(-1, 0.3f, false)]
    [InlineData(-1, -0.3f, true)]
    [InlineData(-0.3f, 1, false)]
    public void A_group_splits_in_reading_order_only_on_the_far_half_of_the_wheel_from_its_first_tile(float x, float y, bool reads) =>
        Assert.Equal(reads, PanGroups.KeepsReadingOrder(first: new Vector2(0, 1), group: new Vector2(x, y)));

    /// <summary>ST, TA and AR come twice each and ST first, so ST is the pair; RATS cannot be spelled with it bound.</summary>
    private static Game Enter(string scissors) =>
        new TestLevel { Kind = GamePlayType.SCISSOR, PlayConfig = scissors, Answers = "star stare rats" }.Enter();

    private static List<string> MarkedWords(Game game) => game.Read(static () =>
        ((ScissorConnectPlay)LevelManager.basePlay!).itemCellPosDatas.Select(place => place.word).ToList());

    private static List<string> Order(Game game) =>
        game.Read(static () => LevelManager.basePlay!.basePan.panLetterList.Select(tile => tile.letter).ToList());

    private static int Collected(Game game) => game.Read(static () => LevelManager.totalCutConnect);

    private static int Cuts(Game game) =>
        game.Read(static () => AchievementData.GetAchievementData(AchievementTypeEnum.PLANT_EXPERT));
}
