/*
 * Checks the level kind in which finding a word with a magnet fuses two wheel letters into one
 * tile. Tests play the marked word, read the merged letters, and then play a word that holds them,
 * or complete such words otherwise, to see the tile split. The helpers read the live play object,
 * so their answers change with each swipe and are taken before the move that would alter them.
 * Winning at the end shows that the wheel can still spell what is left.
 */
namespace Glyphvale.Tests;

public sealed class AdsorbTests
{
    private const string Family = "plant plan ant";

    [Fact]
    public void A_magnet_pulls_two_letters_of_an_unfound_answer_into_one_tile_that_a_swipe_spells_whole_and_splits()
    {
        using var game = Enter("1", Family);
        Assert.Equal("A L N P T", game.WheelTiles());

        game.PlayWords(MarkedWords(game).Single());
        var merged = Merged(game);
        Assert.Equal((2, 1), (merged.Length, Pulls(game)));
        // The expected wheel is the five letters without the merged two, plus the merged pair as
        // one tile, sorted the way WheelTiles lists them.
        Assert.Equal(Sorted([.. "ALNPT".Except(merged).Select(letter => letter.ToString()), merged]), game.WheelTiles());

        game.PlayWords(Holders(game, merged)[0]);
        Assert.Equal(("A L N P T", ""), (game.WheelTiles(), Merged(game)));

        game.WinLevel();
    }

    [Fact]
    public void The_merged_tile_splits_when_a_swipe_elsewhere_completes_the_last_answer_that_holds_its_letters()
    {
        // The double T lets one family of answers be spelled while the other's letters are merged.
        using var game = Enter("1", "plan plant pal toe tote");
        var letters = game.WheelTiles();
        game.PlayWords(MarkedWords(game).Single());
        var merged = Merged(game);
        // Kept now, because after the next swipe these words are no longer missing and could not
        // be looked up.
        var holders = Holders(game, merged);
        var swiped = game.MissingWords().Except(holders).First(word => game.RouteOf(word) is not null);

        // Hints reveal each cell of the holders without playing them. The swipe of an unrelated
        // word then makes the game notice that they are complete, which leaves the merged tile
        // without use.
        game.Arrange(() => LevelManager.basePlay!.GetWordList().Where(word => holders.Contains(word.answer))
            .SelectMany(word => word.cellList).ToList().ForEach(cell => cell.SetHintState()));
        game.PlayWords(swiped);

        Assert.Equal((letters, "", false), (game.WheelTiles(), Merged(game), game.MissingWords().Intersect(holders).Any()));
        game.WinLevel();
    }

    [Fact]
    public void A_swipe_that_holds_the_merged_tile_as_it_splits_ends_without_a_word()
    {
        using var game = Enter("1", Family);
        game.PlayWords(MarkedWords(game).Single());
        var merged = Merged(game);
        // Both centres are read before the flick, since the merged tile is gone once it splits.
        var (group, other) = game.Read(() =>
        {
            var pan = LevelManager.basePlay!.basePan;
            return (pan.GetPanLetterByLetter(merged)!.Node.ScreenRect.Center,
                pan.panLetterList.First(tile => tile.letter.Length == 1).Node.ScreenRect.Center);
        });
        var moves = game.Moves();

        // The flick spells a holder and sets off the split, and the press catches the merged tile
        // before it is gone. The split has to drop the selection, or the swipe would go on with a
        // tile that no longer exists.
        game.Flick(Holders(game, merged)[0]);
        game.Press(group);
        game.MoveTo(other);
        game.WaitUntil(() => Merged(game).Length == 0);
        Assert.Equal(0, game.Read(static () => LevelManager.basePlay!.mainGameView.panView.lineDrawer.selectedPanLetter.Count));
        game.Release(other);
        game.WaitForTurn();

        // Only the flick costs a move; the interrupted swipe is free.
        Assert.Equal(moves - 1, game.Moves());
    }

    [Fact]
    public void A_new_layout_lays_the_magnets_that_are_left_afresh_and_keeps_the_merged_tile()
    {
        using var game = Enter("2", Family);
        game.PlayWords(MarkedWords(game)[0]);
        var wheel = game.WheelTiles();

        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();
        var magnets = game.Read(static () => LevelManager.basePlay!.GetAllCells()
            .Where(cell => cell.GetItemEffObj(ItemEffecType.MAGNET) is not null)
            .Select(cell => (cell.hasFind, cell.attachedWords.Count)).ToList());

        Assert.Equal((wheel, 1), (game.WheelTiles(), MarkedWords(game).Count));
        // One magnet is left of two, and it must lie on an unfound cell that belongs to a single
        // word.
        Assert.Equal([(false, 1)], magnets);
        game.WinLevel();
    }

    private static Game Enter(string magnets, string answers) =>
        new TestLevel { Kind = GamePlayType.ADSORB, PlayConfig = magnets, Answers = answers }.Enter();

    private static List<string> MarkedWords(Game game) => game.Read(static () =>
        ((AdsorbMergePlay)LevelManager.basePlay!).itemCellPosDatas.Select(place => place.word).ToList());

    /// <summary>
    /// Gives an empty string while nothing is merged.
    /// </summary>
    private static string Merged(Game game) =>
        game.Read(static () => Common.GetStringByList(((AdsorbMergePlay)LevelManager.basePlay!).MergeLetters));

    /// <summary>The unfound answers that hold the merged letters.</summary>
    private static List<string> Holders(Game game, string merged) =>
        game.MissingWords().FindAll(word => word.Contains(merged, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Ordinal order puts a merged tile by its first letter, so NT comes between L and P.
    /// </summary>
    private static string Sorted(IEnumerable<string> letters) => string.Join(' ', letters.Order(StringComparer.Ordinal));

    private static int Pulls(Game game) => game.Read(static () => AchievementData.GetAchievementData(AchievementTypeEnum.MAGNET));
}
