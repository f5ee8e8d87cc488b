/*
 * Sends three layout requests in one step and reads the replies from the log, to check that
 * callbacks come in a later frame, in order, and also when no layout exists.
 */
namespace Glyphvale.Tests;

public sealed class LayoutRequestTests
{
    [Fact]
    public void A_request_is_answered_in_a_later_frame_even_when_there_is_no_layout()
    {
        using var game = Game.Start();
        game.Arrange(() =>
        {
            WordLayoutManager.AysncRandomLayout(["tea", "eat"], layout => EngineLog.Info($"Laid out {layout?.data.Length}"));
            WordLayoutManager.AysncRandomLayout(["cat"], callback: null);
            WordLayoutManager.AysncRandomLayout([], layout => EngineLog.Info($"Laid out nothing: {layout is null}"));
        });

        // The searches can finish here, but no callback may run until the game advances a frame.
        game.Host.RunWorkers();
        Assert.Empty(Replies());

        game.WaitUntil(() => Replies().Any());
        Assert.Equal(["Laid out 2", "Laid out nothing: True"], Replies());

        IEnumerable<string> Replies() =>
            game.Host.Logged.Select(entry => entry.Message).Where(text => text.StartsWith("Laid out", StringComparison.Ordinal));
    }
}
