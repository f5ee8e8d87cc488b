using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public sealed class OnlineJourneys
{
    /// <summary>The start-up waits for the version check and the account login, each with a time-out of 2 s.</summary>
    private static readonly TimeSpan StartupTimeouts = TimeSpan.FromSeconds(4);

    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(1.5);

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
    public void A_server_that_never_answers_holds_the_start_up_no_longer_than_its_time_outs_and_no_frame_waits_for_it()
    {
        var healthy = TimeToFirstSwipe(new VirtualHost { UsesThreads = true }, servers: null);
        using var server = new LoopbackServer(respond: static _ => new LoopbackReply(Hang: true));
        var host = new VirtualHost { UsesThreads = true };
        host.ExpectError("Timed Out");

        var dead = TimeToFirstSwipe(host, server.Address);

        Assert.InRange(dead.Startup, TimeSpan.Zero, healthy.Startup + StartupTimeouts + Slack);
        Assert.InRange(dead.SlowestFrame, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    private static (TimeSpan Startup, TimeSpan SlowestFrame) TimeToFirstSwipe(VirtualHost host, string? servers)
    {
        var clock = Stopwatch.StartNew();
        using var game = servers is null ? Game.Start(host) : Game.Start(host, servers);
        var slowest = TimeSpan.Zero;
        while (!game.CanSwipe())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The start-up never ended.");
            var frame = Stopwatch.StartNew();
            game.Step();
            slowest = frame.Elapsed > slowest ? frame.Elapsed : slowest;
        }

        return (clock.Elapsed, slowest);
    }

    private static JsonNode ServerData(Game game) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.Host.DataFolder, "standins", "servers.json")))!;
}
