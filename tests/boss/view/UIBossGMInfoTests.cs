/*
 * Checks the debug strip in the boss view, whose "HintWord" button switches between showing every
 * letter and covering the unfound ones. StripOf and Cells look up the current view and fight on
 * each call, so they are called inside game.Read.
 */
namespace Glyphvale.Tests;

public sealed class UIBossGMInfoTests
{
    [Fact]
    public void The_strip_shows_only_in_debug_mode_and_uncovers_the_grid_then_covers_what_is_unfound()
    {
        using var game = new BossFight().Start();
        // Finds three cells, so that the grid holds both found and unfound ones when the letters
        // are covered again.
        game.SpellInFight("tea");
        Assert.False(game.Read(static () => StripOf().Node.IsActiveInTree));

        try
        {
            game.Arrange(UIGM.ToggleDebugMode);
            game.Tap("HintWord");
            Assert.True(game.Read(static () => StripOf().showHint));
            Assert.True(game.Read(static () => Cells().All(cell => cell.letterTxt.Value == cell.letter)));

            game.Tap("HintWord");
            var (found, unfound) = game.Read(static () => (
                Cells().Where(cell => cell.hasFind).Select(cell => cell.letterTxt.Value).ToList(),
                Cells().Where(cell => !cell.hasFind).Select(cell => cell.letterTxt.Value).ToList()));
            Assert.Equal(3, found.Count(letter => letter.Length == 1));
            Assert.All(unfound, letter => Assert.Equal("", letter));
        }
        finally
        {
            // The mode is a toggle that outlives this game, so it is switched back even when an
            // assertion above fails.
            game.Arrange(UIGM.ToggleDebugMode);
        }

        Assert.False(game.Read(static () => StripOf().Node.IsActiveInTree));
    }

    private static UIBossGMInfo StripOf() => UIManager.Instance.GetUI<UIBossGameView>(UIModuleEnum.UIBOSSGAMEVIEW).gmInfo;

    private static List<Cell> Cells() => DailyBossManager.baseDailyBoss!.GetAllCells();
}
