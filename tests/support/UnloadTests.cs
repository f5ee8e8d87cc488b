using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Glyphvale.Tests;

public sealed class UnloadTests
{
    private static readonly TimeSpan FreeingTime = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Whatever the shared engine keeps of the game's own, a type in a static cache say, keeps the whole copy of its code
    /// loaded. Such copies pile up over a run of many games, and every method compiled after them takes longer.
    /// </summary>
    [Fact]
    public async Task A_copy_of_the_game_that_has_won_a_level_is_freed_once_the_game_ends()
    {
        // In a flow of its own, which leaves no current stage behind in this one.
        var code = await Task.Run(WinALevel);

        // What the copy began on other threads, such as a picture being rasterised, may still be finishing, and on a busy
        // machine that takes a while; what is held for good is still held at the end.
        var waited = Stopwatch.StartNew();
        while (code.IsAlive && waited.Elapsed < FreeingTime)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            await Task.Delay(50);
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
