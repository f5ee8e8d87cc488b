/*
 * Checks how StandinNotifications keeps, shows and drops scheduled notifications, with time passed
 * in through Update and no real desktop involved. Open builds a service on the test's data folder,
 * and opening a second one there acts as a restart that reads the schedule the first one saved.
 * What the services do ends up in two lists shared by the test: the commands for the desktop and
 * the ids raised by Posted.
 */
using Glyphvale.Standins;

namespace Glyphvale.Tests;

public sealed class StandinNotificationsTests : EngineTest
{
    private static readonly DateTimeOffset Start = new(2027, 3, 1, 8, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Filled by the delegate that Open hands to the notifier, so no program is started.
    /// </summary>
    private readonly List<(string Program, string Arguments)> commands = [];
    private readonly List<int> posted = [];

    [Fact]
    public void A_due_notification_is_shown_once_through_the_desktop_and_a_daily_one_again_a_day_later_after_a_restart()
    {
        var before = Open();
        before.Update(Start);
        // The title starts with a hyphen and the message holds markup: the expected command has
        // "--" before them, so that the title is not read as an option, and the angle brackets
        // escaped.
        var once = before.Schedule(Notification("-Lives", "Full <b>now</b>", Start.AddMinutes(10), TimeSpan.Zero));
        var daily = before.Schedule(Notification("", "Boss", Start.AddMinutes(20), TimeSpan.FromDays(1)));

        var after = Open();
        // The one-off is due at minute 10 and the daily one at 20, so the updates at minutes 1 and
        // 16 show nothing, 15 shows the first, 25 the second, and the one a day later the second
        // again.
        after.Update(Start.AddMinutes(1));
        after.Update(Start.AddMinutes(15));
        after.Update(Start.AddMinutes(16));
        after.Update(Start.AddMinutes(25));
        after.Update(Start.AddDays(1).AddMinutes(21));

        Assert.Equal([once, daily, daily], posted);
        Assert.Equal(
            [
                ("/bin/notify", "--app-name=Glyphvale|--|-Lives|Full &lt;b&gt;now&lt;/b&gt;"),
                ("/bin/notify", "--app-name=Glyphvale|--|Glyphvale|Boss"),
                ("/bin/notify", "--app-name=Glyphvale|--|Glyphvale|Boss"),
            ],
            commands);
        // After showings on days 0 and 1, the daily one waits for day 2 at minute 20; the one-off
        // has left the schedule.
        Assert.Equal(Start.AddDays(2).AddMinutes(20), Assert.Single(Open().Pending).Due);
    }

    [Fact]
    public void What_fell_due_while_the_game_was_closed_is_let_go_and_a_missed_daily_one_comes_back_at_its_time()
    {
        var before = Open();
        before.Schedule(Notification("Lives", "Full", Start.AddMinutes(10), TimeSpan.Zero));
        before.Schedule(Notification("Boss", "Boss", Start.AddMinutes(20), TimeSpan.FromDays(1)));

        var after = Open();
        // The first update after the restart comes three days late. The one-off is dropped, and
        // the daily one skips its missed days to minute 20 of day 3, which is still ahead.
        after.Update(Start.AddDays(3));

        Assert.Empty(commands);
        Assert.Equal(Start.AddDays(3).AddMinutes(20), Assert.Single(after.Pending).Due);
    }

    [Fact]
    public void A_damaged_schedule_is_set_aside_and_a_new_one_begins()
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, StandinNotifications.FileName), "{\"Notifications\": [ {");

        var service = Open();
        service.Schedule(Notification("Lives", "Full", Start, TimeSpan.Zero));

        // Another service reads the schedule again, which shows that the new one reached the disk
        // in place of the damaged one.
        Assert.Single(Open().Pending);
        Assert.True(File.Exists(Path.Combine(Host.DataFolder, StandinNotifications.FileName + ".damaged")));
    }

    private static LocalNotification Notification(string title, string message, DateTimeOffset due, TimeSpan interval) =>
        new(title, message, due, interval, Color.White, "app_icon", "default");

    private StandinNotifications Open()
    {
        // Joining with a bar keeps the borders between arguments visible in the expected text.
        var notifier = new DesktopNotifier("/bin/notify", (program, arguments) => commands.Add((program, string.Join('|', arguments))));
        var service = new StandinNotifications(Host.DataFolder, notifier);
        service.Posted += posted.Add;
        return service;
    }
}
