/*
 * Plays the whole game through losing focus, regaining it and restarting, and follows the number
 * of reminders pending on the way. Pending reads the notification service inside the running game,
 * while Counted reads the analytics log that the game wrote to its data folder. Both tests start
 * with two lives at level 3 and wait for the play button before they leave.
 */
using System.Text.Json.Nodes;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>What the desktop shows of the game while the player is away from its window.</summary>
public sealed class NotificationJourneys
{
    [Fact]
    public void Leaving_schedules_the_reminders_the_one_that_is_shown_is_counted_and_coming_back_cancels_the_rest()
    {
        using var game = Game.Start(level: 3, lives: 2);
        game.WaitFor("Play");

        game.SetFocus(false);
        Assert.Equal(2, Pending(game));

        // Sleeping one minute past the time at which the lives are full makes that reminder due
        // and leaves the other one pending, so the count falls from 2 to 1.
        game.Sleep(TimeSpan.FromSeconds(game.Read(static () => PowerInfo.Instance.FullPowerTime) + 60));
        Assert.Equal(1, Pending(game));
        Assert.Equal([new JsonObject { ["推送"] = 1 }], Counted(game), JsonNode.DeepEquals);

        game.SetFocus(true);
        Assert.Equal(0, Pending(game));
    }

    [Fact]
    public void The_reminders_that_quitting_left_are_cancelled_once_the_game_is_back()
    {
        using var game = Game.Start(level: 3, lives: 2);
        game.WaitFor("Play");

        game.Restart();
        game.WaitFor("Play");

        Assert.Equal(0, Pending(game));
    }

    /// <summary>
    /// The lambda is static and can capture nothing from the test, so it has to reach the service
    /// through GameServices.Current.
    /// </summary>
    private static int Pending(Game game) =>
        game.Read(static () => ((StandinNotifications)GameServices.Current.Notifications).Pending.Count);

    /// <summary>The fields of the notification events that reached the game analytics.</summary>
    private static List<JsonNode?> Counted(Game game) =>
    [
        .. File.ReadLines(new AnalyticsLog(game.Host.DataFolder).FileOf(AnalyticsServices.GameAnalytics))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["call"] == "event" && (string?)line["values"]!["name"] == "通知")
            .Select(line => line["values"]!["parameters"]),
    ];
}
