/*
 * Plays levels whose wheel carries one E too many, and checks that collecting both lightning marks
 * removes it. Marks sit on cells of certain answers, so playing those answers collects them.
 * Expected wheels are worked out from the answers the level drew, with an E added while the decoy
 * is there. Other tests cover a swipe caught by the strike, a new layout, and the two props that
 * must leave E alone.
 */
namespace Glyphvale.Tests;

public sealed class DisturbTests
{
    [Fact]
    public void Covering_every_lightning_mark_strikes_the_decoy_off_the_wheel_once()
    {
        using var game = Enter();
        // The list pattern matches exactly two marks, so any other number stops the test with a
        // clear message instead of a confusing failure later.
        var (first, last) = MarkedWords(game) switch
        {
            [var one, var two] => (one, two),
            var words => throw new InvalidOperationException($"Two marks were wanted, not {words.Count}."),
        };
        var needed = NeededLetters(game);
        // If the drawn answers need E, N, S and T, for instance, the wheel must show E, E, N, S
        // and T until the second mark is collected.
        Assert.Equal(Sorted(needed + "E"), game.WheelLetters());

        game.PlayWords(first);
        Assert.Equal((Sorted(needed + "E"), 1, 0), (game.WheelLetters(), Collected(game), Flashes(game)));

        game.PlayWords(last);
        Assert.Equal((Sorted(needed), 2, 1), (game.WheelLetters(), Collected(game), Flashes(game)));

        game.WinLevel();
    }

    [Fact]
    public void A_swipe_that_holds_the_struck_decoy_ends_without_a_word()
    {
        using var game = Enter();
        var marked = MarkedWords(game);
        game.PlayWords(marked[0]);
        // Both positions are read before the strike, because the decoy's tile cannot be looked up
        // once it has left. The test counts on this lookup giving the E that will be struck.
        var (decoy, other) = game.Read(static () =>
        {
            var pan = LevelManager.basePlay!.basePan;
            var struck = pan.GetPanLetterByLetter("E")!;
            return (struck.Node.ScreenRect.Center, pan.panLetterList.First(tile => tile.letter != "E").Node.ScreenRect.Center);
        });
        var needed = Sorted(NeededLetters(game));
        var moves = game.Moves();

        // `Flick` leaves no wait for the turn, so the next swipe can take hold of the decoy before
        // the strike removes it.
        game.Flick(marked[1]);
        game.Press(decoy);
        game.MoveTo(other);
        game.WaitUntil(() => game.WheelLetters() == needed);
        // The finger is still down here: the strike itself must empty the selection, not the
        // release that follows.
        Assert.Equal(0, game.Read(static () => LevelManager.basePlay!.mainGameView.panView.lineDrawer.selectedPanLetter.Count));
        game.Release(other);
        game.WaitForTurn();

        // Moves were counted after the first marked word, so the one move spent belongs to the
        // second. The broken swipe costs nothing.
        Assert.Equal(moves - 1, game.Moves());
    }

    [Fact]
    public void A_new_layout_lays_the_marks_that_are_left_afresh_and_none_that_were_collected()
    {
        using var game = Enter();
        game.PlayWords(MarkedWords(game)[0]);

        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();

        var left = game.Read(static () =>
        {
            var play = (DisturbLetterPlay)LevelManager.basePlay!;
            return play.itemCellPosDatas.Select(place => (play.CellPosDataToWord(place)!, play.CellPosDataToCell(place)!))
                .Select(mark => (mark.Item1.hasFind, mark.Item2.hasFind, mark.Item2.IsCorssCell(),
                    mark.Item2.GetItemEffObj(ItemEffecType.LIGHTNING) is not null))
                .ToList();
        });
        // One mark is left: its word is unfound, its cell is hidden and not a crossing, and the
        // cell shows the lightning.
        Assert.Equal([(false, false, false, true)], left);
        // Counting over the whole board also catches a lightning effect left on a cell that no
        // longer has a mark.
        Assert.Equal(1, game.Read(static () => LevelManager.basePlay!.GetAllCells()
            .Count(cell => cell.GetItemEffObj(ItemEffecType.LIGHTNING) is not null)));

        // The marks are read again because only the remaining one is listed now. Collecting it
        // must still remove the decoy.
        game.PlayWords(MarkedWords(game));
        Assert.Equal(Sorted(NeededLetters(game)), game.WheelLetters());
    }

    [Fact]
    public void The_magnifier_never_points_at_the_decoy_letter()
    {
        using var game = Enter();
        // The needed E is left out as well, since the magnifier picks a letter and not a
        // particular tile.
        var others = NeededLetters(game).Distinct().Where(letter => letter != 'E').Select(letter => letter.ToString()).Order();
        var picks = game.Read(static () =>
        {
            var pan = LevelManager.basePlay!.basePan;
            // With three letters to choose from and even odds, the chance that sixty picks miss
            // one is below one in a billion, so the exact comparison is dependable.
            return Enumerable.Range(0, 60).Select(_ =>
            {
                pan.RandomLoupeLetter();
                return pan.loupeLetter;
            }).Distinct().Order().ToList();
        });

        Assert.Equal(others, picks);
    }

    [Fact]
    public void The_hammer_never_strikes_the_decoy_letter_even_after_the_decoy_is_gone()
    {
        using var game = Enter();
        Assert.DoesNotContain("E", StruckLetters(game, strikes: 4));

        // With the decoy gone, the E that is left is one the answers need, yet the hammer must
        // still pass it over.
        game.PlayWords(MarkedWords(game));
        Assert.DoesNotContain("E", StruckLetters(game, strikes: 2));
    }

    /// <summary>Each answer needs at most one E; the decoy is a second. A lightning level draws its answers from all its words.</summary>
    private static Game Enter() =>
        new TestLevel { Kind = GamePlayType.DISTURB, PlayConfig = "E:2", Answers = "ten net sent" }.Enter();

    private static List<string> MarkedWords(Game game) => game.Read(static () =>
        ((DisturbLetterPlay)LevelManager.basePlay!).itemCellPosDatas.Select(place => place.word).ToList());

    /// <summary>The letters that the drawn answers need, in capitals.</summary>
    private static string NeededLetters(Game game) => game.Read(static () =>
        BasePlay.CalPanLetterStr(LevelManager.basePlay!.GetWordList().Select(word => word.answer)).ToUpperInvariant());

    private static string Sorted(string letters) => string.Concat(letters.Order());

    /// <summary>Swings the hammer at one cell a time, and gives the letters of the cells that it is to reveal.</summary>
    private static List<string> StruckLetters(Game game, int strikes)
    {
        // All strikes fall within one read, and the chosen cells are collected by `willHint`
        // before the wait below lets the turn finish.
        var letters = game.Read(() =>
        {
            var play = LevelManager.basePlay!;
            Enumerable.Range(0, strikes).ToList().ForEach(_ => play.ShowMagicHammerHint(1, _ => { }));
            return play.GetAllCells().Where(cell => cell.willHint).Select(cell => cell.letter).ToList();
        });
        game.WaitForTurn();
        return letters;
    }

    private static int Collected(Game game) => game.Read(static () => LevelManager.totalDisturbLetter);

    private static int Flashes(Game game) => game.Read(static () => AchievementData.GetAchievementData(AchievementTypeEnum.FLASH));
}
