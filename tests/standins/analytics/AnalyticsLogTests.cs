/*
 * Checks AnalyticsLog through the files it writes. One test reads back the JSON lines that Record
 * appends, and the other writes far past a small size cap and looks at what is left on disk. xUnit
 * makes a new instance for each test, so each works in a temporary folder of its own, which
 * Dispose deletes with the logs in it.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

public sealed class AnalyticsLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glyphvale-analytics-").FullName;

    [Fact]
    public void Each_call_is_one_line_of_its_services_log_with_maps_and_lists_in_kind()
    {
        var log = new AnalyticsLog(folder);

        log.Record("game analytics", "event", new Dictionary<string, object?>
        {
            ["name"] = "关卡_3",
            ["parameters"] = new Dictionary<string, object> { ["积分"] = "0~500", ["items"] = new List<int> { 1, 2 } },
            ["rate"] = double.NaN,
        });
        log.Record("crash reports", "user id", new Dictionary<string, object?> { ["user"] = "u1" });

        // The whole line is compared, so the order of the keys and the unescaped Chinese text are
        // part of the format. JSON has no number for NaN, so it must arrive as a string.
        Assert.Equal(
            """{"call":"event","values":{"name":"关卡_3","parameters":{"积分":"0~500","items":[1,2]},"rate":"NaN"}}""",
            Assert.Single(File.ReadLines(log.FileOf("game analytics"))));
        Assert.Equal("u1", (string?)JsonNode.Parse(File.ReadLines(log.FileOf("crash reports")).Single())!["values"]!["user"]);
    }

    [Fact]
    public void A_full_log_becomes_the_one_older_file_and_starts_again()
    {
        const int Cap = 1000;
        var log = new AnalyticsLog(folder, Cap);

        // Each line takes about 50 bytes, so a hundred calls come to about five times the cap: the
        // log has to roll over repeatedly and still leave just two files.
        for (var call = 0; call < 100; call++)
        {
            log.Record("attribution", "rich event", new Dictionary<string, object?> { ["name"] = $"event {call}" });
        }

        var (current, older) = (log.FileOf("attribution"), log.OlderFileOf("attribution"));
        Assert.InRange(new FileInfo(current).Length, 1, Cap);
        Assert.InRange(new FileInfo(older).Length, Cap / 2, Cap);
        Assert.Equal(2, Directory.GetFiles(log.Folder).Length);
        Assert.EndsWith("\"event 99\"}}", File.ReadLines(current).Last());
        // The event that opens the current file directly follows the one that ends the older file,
        // so the last rollover neither lost nor repeated a call.
        Assert.Equal(CallOf(File.ReadLines(current).First()) - 1, CallOf(File.ReadLines(older).Last()));

        static int CallOf(string line) => int.Parse(
            Regex.Match(line, "event (\\d+)").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
