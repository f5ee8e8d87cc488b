using System.Text.Json.Nodes;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

public sealed class StartupEventTests
{
    [Fact]
    public void The_start_up_reports_its_steps_to_the_event_endpoint_in_order()
    {
        using var game = Game.Start(level: 3);
        game.WaitFor("UIMainUI");
        game.Step();

        var log = Path.Combine(game.Host.DataFolder, StandinServices.FolderName, StandinEventServer.LogName);
        var records = File.ReadAllLines(log).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(
            ["Launch", "GameServerLogin", "GameServerLoginRet", "EnterGame"],
            records.Select(record => (string)record["step"]!));
        Assert.Equal("107", (string)records[0]["prod"]!);
        // The ext field is JSON held as text, so it needs a second parse before its level can be
        // read.
        Assert.Equal(3, (int)JsonNode.Parse((string)records[^1]["ext"]!)!["level"]!);
    }
}
