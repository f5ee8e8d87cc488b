/*
 * Plays garland levels through the real game and follows a flower between the grid and the wheel.
 * Covering the flower's cell costs a move and turns the flower into a garland on a tile. A word
 * through that tile is free and sends the flower back to a cell. The private helpers read the
 * running game's static state, so they are called inside `game.Read`.
 */
namespace Glyphvale.Tests;

public sealed class BuffTests
{
    [Fact]
    public void A_word_spelled_through_the_garland_costs_no_move_and_sends_the_flower_back_to_the_grid()
    {
        using var game = new TestLevel { Kind = GamePlayType.BUFF }.Enter();
        var flowerWord = game.Read(static () => FlowerCells().Single().attachedWords[0].answer);
        Assert.Equal(1, game.RevealedCells());
        var moves = game.Moves();

        // The word that covers the flower sends it to the wheel, and costs its move.
        game.PlayWords(flowerWord);
        var garland = game.Read(static () => Garlands().Single().letter);
        Assert.Equal((moves - 1, 0), (game.Moves(), game.Read(static () => FlowerCells().Count)));

        // Through the garland the word is free, and input waits while the flower flies back.
        var freeWord = game.MissingWords().First(word => word.Contains(garland, StringComparison.OrdinalIgnoreCase));
        // `Spell` is followed by half a second instead of a full turn, so the next check catches
        // the flower in mid-flight with input still locked.
        game.Spell(freeWord);
        game.Wait(0.5);
        Assert.True(game.Read(static () => LevelManager.basePlay!.HasOperateLock()));
        game.WaitForTurn();
        Assert.Equal((moves - 1, 0), (game.Moves(), game.Read(static () => Garlands().Count)));
        var (isRevealed, landingWords) = game.Read(static () =>
            FlowerCells().Single() is var cell ? (cell.hasFind, cell.attachedWords.ConvertAll(word => word.answer)) : default);
        Assert.False(isRevealed);
        // The flower must land on a hidden cell with at least one unfound word, or it could not be
        // collected again.
        Assert.Contains(landingWords, game.MissingWords().Contains);

        // The garland is spent: the next word costs a move again.
        game.PlayWords(game.MissingWords()[0]);
        Assert.Equal(moves - 2, game.Moves());
    }

    [Fact]
    public void A_new_layout_keeps_the_hint_the_flower_in_its_word_and_the_garland_on_the_wheel()
    {
        using var game = new TestLevel { Kind = GamePlayType.BUFF }.Enter();
        var flowerWord = game.Read(static () => FlowerCells().Single().attachedWords[0].answer);

        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();
        var flowerWords = game.Read(static () => FlowerCells().Single().attachedWords.ConvertAll(word => word.answer));
        // The single revealed cell is the hint that the level starts with. The flower may sit on a
        // crossing, so its old word need only be among the words there.
        Assert.Equal((1, true), (game.RevealedCells(), flowerWords.Contains(flowerWord)));

        game.PlayWords(flowerWord);
        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();
        Assert.Equal((1, 0), (game.Read(static () => Garlands().Count), game.Read(static () => FlowerCells().Count)));
    }

    private static List<Cell> FlowerCells() =>
        LevelManager.basePlay!.GetAllCells().FindAll(cell => cell.GetItemEffObj(ItemEffecType.FLOWER) is not null);

    private static List<BasePanLetter> Garlands() =>
        LevelManager.basePlay!.basePan.panLetterList.FindAll(tile => tile.ContainEffecType(PanEffectType.GARLAND));
}
