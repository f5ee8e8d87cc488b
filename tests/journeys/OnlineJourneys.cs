using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public sealed class OnlineJourneys
{
    /// <summary>The start-up waits for the version check and the account login, each with a time-out of 2 s.</summary>
    private static readonly TimeSpan StartupTimeouts = TimeSpan.FromSeconds(4);

    /// <summary>What a machine that runs many tests at once may add to a start-up, on top of half its own length.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    /// <summary>Frames that a 2 s wait leaves room for even on a very busy machine; a wait that held them up would leave none.</summary>
    private const int MinFramesWhileWaiting = 5;

    [Fact]
    public void A_win_made_offline_reaches_the_server_with_the_next_win()
    {
        using var game = Game.Start();
        game.Host.ExpectError("Request Finished with Error!");
        game.EnterLevel();

        game.SetOnline(false);
        game.WinLevel();
        game.Tap("Next");
        game.WaitUntilSwipeable();
        Assert.Equal([1], game.Read(static () => GameData.Current.PlayerData.UnsynchronizedLevel.ToArray()));

        game.SetOnline(true);
        game.WinLevel();
        game.WaitUntil(() => game.Read(static () => GameData.Current.PlayerData.UnsynchronizedLevel.Count) == 0);

        var uid = game.Read(static () => LoginManager.LoginData.UserId);
        var levels = ServerData(game)["accounts"]![uid]!["progress"]!["levels"]!.AsObject();
        Assert.Equal(["1", "2"], levels.Select(level => level.Key).Order());
    }

    [Fact]
    public void A_server_that_never_answers_holds_the_start_up_no_longer_than_its_time_outs_and_frames_go_on_meanwhile()
    {
        var healthy = TimeToFirstSwipe(new VirtualHost { UsesThreads = true }, servers: null, isWaiting: static () => false);
        using var server = new LoopbackServer(respond: static _ => new LoopbackReply(Hang: true));
        var host = new VirtualHost { UsesThreads = true };
        host.ExpectError("Timed Out");

        var dead = TimeToFirstSwipe(host, server.Address, isWaiting: () => server.Requests.Count >= 1);

        Assert.InRange(dead.Startup, TimeSpan.Zero, (healthy.Startup * 1.5) + StartupTimeouts + Slack);
        Assert.True(dead.FramesWhileWaiting >= MinFramesWhileWaiting, $"Only {dead.FramesWhileWaiting} frames ran during the wait.");
    }

    /// <summary>Steps as fast as it can until the first level takes a swipe.</summary>
    /// <param name="isWaiting">Whether the server holds a request now.</param>
    private static (TimeSpan Startup, int FramesWhileWaiting) TimeToFirstSwipe(VirtualHost host, string? servers, Func<bool> isWaiting)
    {
        var clock = Stopwatch.StartNew();
        using var game = servers is null ? Game.Start(host) : Game.Start(host, servers);
        var framesWhileWaiting = 0;
        while (!game.CanSwipe())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(90), "The start-up never ended.");
            game.Step();
            framesWhileWaiting += isWaiting() ? 1 : 0;
        }

        return (clock.Elapsed, framesWhileWaiting);
    }

    private static JsonNode ServerData(Game game) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.Host.DataFolder, "standins", "servers.json")))!;
}
