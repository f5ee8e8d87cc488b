namespace Glyphvale.Tests;

public sealed class DisturbTests
{
    [Fact]
    public void Covering_every_lightning_mark_strikes_the_decoy_off_the_wheel_once()
    {
        using var game = Enter();
        var (first, last) = MarkedWords(game) switch
        {
            [var one, var two] => (one, two),
            var words => throw new InvalidOperationException($"Two marks were wanted, not {words.Count}."),
        };
        var needed = NeededLetters(game);
        Assert.Equal(Sorted(needed + "E"), WheelLetters(game));

        game.PlayWords(first);
        Assert.Equal((Sorted(needed + "E"), 1, 0), (WheelLetters(game), Collected(game), Flashes(game)));

        game.PlayWords(last);
        Assert.Equal((Sorted(needed), 2, 1), (WheelLetters(game), Collected(game), Flashes(game)));

        game.WinLevel();
    }

    [Fact]
    public void A_swipe_that_holds_the_struck_decoy_ends_without_a_word()
    {
        using var game = Enter();
        var marked = MarkedWords(game);
        game.PlayWords(marked[0]);
        var (decoy, other) = game.Read(static () =>
        {
            var pan = LevelManager.basePlay!.basePan;
            var struck = pan.GetPanLetterByLetter("E")!;
            return (struck.Node.ScreenRect.Center, pan.panLetterList.First(tile => tile.letter != "E").Node.ScreenRect.Center);
        });
        var needed = Sorted(NeededLetters(game));
        var moves = game.Moves();

        game.Flick(marked[1]);
        game.Press(decoy);
        game.MoveTo(other);
        game.WaitUntil(() => WheelLetters(game) == needed);
        Assert.Equal(0, game.Read(static () => LevelManager.basePlay!.mainGameView.panView.lineDrawer.selectedPanLetter.Count));
        game.Release(other);
        game.WaitForTurn();

        Assert.Equal(moves - 1, game.Moves());
    }

    [Fact]
    public void The_magnifier_never_points_at_the_decoy_letter()
    {
        using var game = Enter();
        var others = NeededLetters(game).Distinct().Where(letter => letter != 'E').Select(letter => letter.ToString()).Order();
        var picks = game.Read(static () =>
        {
            var pan = LevelManager.basePlay!.basePan;
            return Enumerable.Range(0, 60).Select(_ =>
            {
                pan.RandomLoupeLetter();
                return pan.loupeLetter;
            }).Distinct().Order().ToList();
        });

        Assert.Equal(others, picks);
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

    private static string WheelLetters(Game game) => string.Concat(game.Read(static () =>
        LevelManager.basePlay!.basePan.panLetterList.Select(tile => tile.letter).Order().ToList()));

    private static int Collected(Game game) => game.Read(static () => LevelManager.totalDisturbLetter);

    private static int Flashes(Game game) => game.Read(static () => AchievementData.GetAchievementData(AchievementTypeEnum.FLASH));
}
