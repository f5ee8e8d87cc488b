using System.Globalization;
using System.Text.Json.Nodes;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>What the game analytics hear of a level, read from the log that stands in for them.</summary>
public sealed class LevelStatisticsJourneys
{
    private const int PlainLevel = 10;
    /// <summary>
    /// The space at the end parts the opcode from the JSON after it. The same text picks the lines
    /// and gives the length to cut off before parsing.
    /// </summary>
    private const string LabelledOpcode = "11009 ";

    [Fact]
    public void A_first_win_reports_the_entry_the_mission_the_level_summary_and_the_pass_rates()
    {
        using var game = Game.Start(PlainLevel);
        game.EnterLevel();
        game.WinLevel();

        var events = Events(game);
        Assert.Contains("关卡_10 总进入次数=1 当前关进入次数=\"9\" 10=1", events);
        var summary = events.FindLastIndex(line => line.StartsWith("关卡_10 积分=", StringComparison.Ordinal));
        // The completed mission has to come directly before the summary, with no other event
        // between them.
        Assert.Equal("MissionCompleted mission=\"10\"", events[summary - 1]);
        // Score, steps and time differ from play to play, so the pattern fixes the shape only. The
        // time has to be a range such as 0~30 or 31~60: it starts at 0 or at a number ending in 1,
        // and ends in 0.
        Assert.Matches(
            "^关卡_10 积分=\"\\d+~\\d+\" 星级=\"[1-3]\" 首次剩余步数=\"\\d+\" 首次_bonus=\"0\" 首次_combo_加和=\"\\d+\" " +
            "首次_bonus_combo_加和=\"0\" 首次通关时间=\"(0|\\d+1)~\\d+0\"$",
            events[summary]);
        // The error scale is read from the game and written in the invariant culture, so the
        // expected text has the same decimal point on every machine.
        Assert.Equal(
            [
                "通关率 level {\"curr_level\":10,\"total_through_rate\":1,\"start_level\":5,\"skip_through_rate\":1}",
                "通关率 level_10 {\"curr_level\":10,\"enter_count\":1,\"finish_count\":1,\"error_scale\":" +
                    game.Read(() => LevelManager.GetLevelData(PlainLevel)!.GetErrorRateByScale(1)).ToString(CultureInfo.InvariantCulture) +
                    "}",
            ],
            LabelledRecords(game));
    }

    /// <summary>
    /// The first two rows leave by way of the pause, each with its own cause. The last two run out
    /// of moves and share one, whichever button follows.
    /// </summary>
    [Theory]
    [InlineData("Quit", "暂停退出")]
    [InlineData("Restart", "暂停重玩")]
    [InlineData("Close", "步数用尽")]
    [InlineData("Retry", "步数用尽")]
    public void Giving_a_level_up_reports_the_answers_left_and_why(string action, string cause)
    {
        using var game = Game.Start(PlainLevel);
        game.EnterLevel();
        game.PlayWords(game.MissingWords().Take(1));
        // One word has been played, so one answer fewer than the level has is left.
        var left = game.Read(() => LevelManager.answerList.Count - 1);
        if (action is "Quit" or "Restart")
        {
            game.PressBack();
            game.Tap(action);
            // The second tap confirms, and the button is called "Quit" for a restart as well.
            game.Tap("Quit");
        }
        else
        {
            game.RunOutOfMoves();
            game.DeclineContinue();
            game.Tap(action);
            // After "Close" there is nothing to wait for. A retry is awaited until the board takes
            // swipes again, so that its new beginning is in the log.
            game.WaitUntil(() => action == "Close" || game.CanSwipe());
        }

        // A retry gives the level up before it is drawn again, and says so once.
        List<string> expected = [$"关卡_10 失败时剩余目标数=\"{left}\"", $"MissionFailed mission=\"10\" failed_cause=\"{cause}\""];
        if (action == "Retry")
        {
            expected.AddRange(["关卡_10 点击Retry次数=1", "MissionBegin mission=\"10\""]);
        }

        // Compares as many events as are expected, from the first report of failure on. They have
        // to follow each other without a gap; whatever comes later is left out.
        Assert.Equal(
            expected,
            Events(game).SkipWhile(line => !line.StartsWith("关卡_10 失败", StringComparison.Ordinal)).Take(expected.Count));
    }

    /// <summary>The labelled records that the game server received, as "key action values".</summary>
    private static List<string> LabelledRecords(Game game) =>
    [
        .. File.ReadLines(Path.Combine(game.Host.DataFolder, StandinServices.FolderName, StandinGameServer.TrackingFile))
            .Where(line => line.StartsWith(LabelledOpcode, StringComparison.Ordinal))
            .Select(line => JsonNode.Parse(line[LabelledOpcode.Length..])!["biDataList"]![0]!)
            .Select(record => $"{record["key"]} {record["action"]} {record["values"]}"),
    ];

    /// <summary>Each event as "name key=value", with texts in quotes.</summary>
    private static List<string> Events(Game game) =>
    [
        .. File.ReadLines(new AnalyticsLog(game.Host.DataFolder).FileOf(AnalyticsServices.GameAnalytics))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["call"] == "event")
            .Select(line => string.Join(' ', [
                (string)line["values"]!["name"]!,
                .. (line["values"]!["parameters"]?.AsObject() ?? []).Select(field => $"{field.Key}={Shown(field.Value)}"),
            ])),
    ];

    /// <summary>
    /// Quotes tell a text from a number: the string 9 becomes "9" in quotes and the number 1 stays
    /// bare. A missing value becomes the word null.
    /// </summary>
    private static string Shown(JsonNode? value) =>
        value is JsonValue text && text.TryGetValue<string>(out var shown) ? $"\"{shown}\"" : value?.ToJsonString() ?? "null";
}
