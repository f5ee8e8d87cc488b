/*
 * Spends a boss fight's moves one by one and checks that the counter and the warning animation,
 * which is named after the number of moves left, keep step.
 */
namespace Glyphvale.Tests;

public sealed class UIBossGameViewTests
{
    [Fact]
    public void Each_of_the_last_five_moves_plays_its_own_warning()
    {
        // Starting at six, the first swipe leaves 5; the loop ends at 1, before the moves run out.
        using var game = new BossFight { Moves = 6 }.Start();
        Assert.Null(game.Read(static () => Warning().State!.Current(0)));

        foreach (var movesLeft in new[] { "5", "4", "3", "2", "1" })
        {
            game.SpellInFight("tse");
            Assert.Equal(movesLeft, game.Read(static () => View().moveNumTxt.Value));
            Assert.Equal(movesLeft, game.Read(static () => Warning().State!.Current(0)?.Name));
        }
    }

    private static UIBossGameView View() => UIManager.Instance.GetUI<UIBossGameView>(UIModuleEnum.UIBOSSGAMEVIEW);

    private static SkeletonGraphic Warning() => View()._effect;
}
