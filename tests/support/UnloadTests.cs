using System.Runtime.CompilerServices;

namespace Glyphvale.Tests;

public sealed class UnloadTests
{
    /// <summary>
    /// Whatever the shared engine keeps of the game's own, a type in a static cache say, keeps the whole copy of its code
    /// loaded. Such copies pile up over a run of many games, and every method compiled after them takes longer.
    /// </summary>
    [Fact]
    public async Task A_copy_of_the_game_that_has_won_a_level_is_freed_once_the_game_ends()
    {
        // In a flow of its own, which leaves no current stage behind in this one.
        var code = await Task.Run(WinALevel);
        for (var i = 0; code.IsAlive && i < 50; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(code.IsAlive, "Something outside the game still holds its code.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WinALevel()
    {
        using var game = Game.Start(level: 3);
        game.EnterLevel();
        game.WinLevel();
        return game.Code;
    }
}
