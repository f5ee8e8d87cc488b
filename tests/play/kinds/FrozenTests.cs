/*
 * Plays levels in which one wheel tile is frozen and a sun marks the answer that thaws it. Words
 * away from the sun move the ice, while the sun's word removes it for good. The helpers compare
 * what the play object holds (`FrozenTile`, `SunCell`) with what the tiles and cells show, so that
 * a leftover effect or a tile left locked is noticed.
 */
namespace Glyphvale.Tests;

public sealed class FrozenTests
{
    [Fact]
    public void The_frozen_tile_cannot_be_swiped_until_the_word_under_the_sun_thaws_it_for_good()
    {
        using var game = new TestLevel { Kind = GamePlayType.FROZEN, Answers = "apple pale" }.Enter();

        // Only without a P can an answer still be spelled: the first P freezes, and the sun waits on that answer.
        var (frozen, firstP, sunWords) = game.Read(static () =>
            (FrozenIndex(), Tiles().FindIndex(tile => tile.letter == "P"), SunWords()));
        Assert.Equal(firstP, frozen);
        Assert.Equal(["pale"], sunWords);
        // "apple" needs both P tiles and one is frozen, so no route can spell it. "pale" gets by
        // with the other P.
        Assert.Null(game.RouteOf("apple"));

        // A swipe over all five tiles passes the frozen one by, and spells no answer.
        var moves = game.Moves();
        // Index 1 is the first P of APPLE and is sent to the frozen tile; the other letters take
        // usable ones. With the frozen tile passed by, the swipe reads APLE, which is no answer
        // but still costs a move.
        game.Swipe(game.Read(() => "APPLE".Select((letter, index) => index == 1 ? Tiles()[frozen] : UsableTile(letter))
            .Select(tile => tile.Node.ScreenRect.Center).ToList()));
        game.WaitForTurn();
        Assert.Equal((moves - 1, 0), (game.Moves(), game.FoundWords().Count));

        var iceBreaks = game.Read(static () => AchievementData.GetAchievementData(AchievementTypeEnum.ICE_BREAKER));
        game.PlayWords("pale");
        // In order: no frozen tile, no locked tile, no sun left, one thaw counted, and the
        // achievement up by one from the value read before the word.
        Assert.Equal(
            (-1, 0, 0, 1, iceBreaks + 1),
            game.Read(static () => (FrozenIndex(), UnusableTiles().Count, SunPlaces().Count, LevelManager.totalFrozen,
                AchievementData.GetAchievementData(AchievementTypeEnum.ICE_BREAKER))));

        // The thawed P can be used at once, and no new ice comes.
        game.PlayWords("apple");
        Assert.True(game.IsWon());
        Assert.Equal((0, 0), game.Read(static () => (UnusableTiles().Count, IceTiles().Count)));
    }

    [Fact]
    public void Two_words_in_one_pass_move_the_ice_twice_but_leave_only_the_last_chosen_tile_frozen()
    {
        using var game = new TestLevel { Kind = GamePlayType.FROZEN, Answers = "stone notes tone one net" }.Enter();
        var first = game.Read(static () => FrozenIndex());
        // Words that cross the sun's cell are left out, since they would thaw the tile instead of
        // moving the ice.
        var words = game.Read(static () => Frozen().GetWordList().Where(word => !word.ContainCell(Frozen().SunCell!))
            .Select(word => word.answer).Take(2).ToArray());

        game.Submit(words);
        game.WaitForTurn();
        // The extra two seconds let effects of the first move finish, so anything still showing is
        // a real leftover.
        game.Wait(2);
        var (frozen, unusable, iced, suns, sun) = game.Read(static () =>
            (FrozenIndex(), UnusableTiles(), IceTiles(), SunPlaces(), SunPlace()));
        Assert.NotEqual(-1, frozen);
        Assert.NotEqual(first, frozen);
        // The locked tiles, the iced tiles and the suns are each compared as whole lists, so a
        // second entry from the earlier move fails the test.
        Assert.Equal([frozen], unusable);
        Assert.Equal([frozen], iced);
        Assert.Equal([sun], suns);
        Assert.False(game.Read(static () => Frozen().SunCell!.hasFind));
    }

    [Fact]
    public void A_new_layout_keeps_the_ice_on_its_tile_and_the_sun_on_its_answer()
    {
        using var game = new TestLevel { Kind = GamePlayType.FROZEN }.Enter();
        var (frozen, sunWord) = game.Read(static () => (FrozenIndex(), Frozen().GetGuideWord()!.answer));

        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();
        Assert.Equal(
            (frozen, sunWord, 1),
            game.Read(static () => (FrozenIndex(), Frozen().GetGuideWord()!.answer, SunPlaces().Count)));
        // The sun's cell may lie in two crossing answers, so the guide word need only be one of
        // them.
        Assert.Contains(sunWord, game.Read(static () => SunWords()));
    }

    private static FrozenLetterPlay Frozen() => (FrozenLetterPlay)LevelManager.basePlay!;

    private static List<BasePanLetter> Tiles() => Frozen().basePan.panLetterList;

    /// <summary>
    /// Gives -1 when nothing is frozen. The position identifies the tile even where two tiles carry
    /// the same letter.
    /// </summary>
    private static int FrozenIndex() => Frozen().FrozenTile is { } tile ? Tiles().IndexOf(tile) : -1;

    private static List<int> UnusableTiles() => [.. Tiles().Index().Where(entry => !entry.Item.canCtrol).Select(entry => entry.Index)];

    private static List<int> IceTiles() =>
        [.. Tiles().Index().Where(entry => entry.Item.ContainEffecType(PanEffectType.ICE)).Select(entry => entry.Index)];

    /// <summary>
    /// Skips locked tiles, so asking for P while the first P is frozen gives the second.
    /// </summary>
    private static BasePanLetter UsableTile(char letter) => Tiles().First(tile => tile.letter == letter.ToString() && tile.canCtrol);

    private static List<string> SunPlaces() =>
        Frozen().GetAllCells().FindAll(cell => cell.GetItemEffObj(ItemEffecType.SUN) is not null).ConvertAll(cell => $"{cell.GetPos()}");

    private static string SunPlace() => $"{Frozen().SunCell!.GetPos()}";

    private static List<string> SunWords() => Frozen().SunCell!.attachedWords.ConvertAll(word => word.answer);
}
