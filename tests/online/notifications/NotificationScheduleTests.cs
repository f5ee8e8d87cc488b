/*
 * Checks which notifications the listener puts into the service when the player leaves, and which
 * it takes out again. StartRun builds a service and a listener on the same data folder, and the
 * constructor calls it once, so a test that calls it again plays a second run of the game. Tests
 * set the lives first, because the schedule depends on them, then call the listener and compare
 * the service's pending list with the notice texts held by NotificationData.
 */
using System.Text.Json.Nodes;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

public sealed class NotificationScheduleTests : InstalledGameTest
{
    private const string LivesFull = "Your lives are full!";
    private const string BossLocked = "Words are waiting";

    private StandinNotifications service = null!;
    private NotificationListener listener = null!;

    public NotificationScheduleTests() => StartRun();

    private DateTimeOffset Now => Host.Clock.GetUtcNow();

    [Fact]
    public void Leaving_with_lives_to_come_back_schedules_them_and_the_daily_reminder()
    {
        SetLives(3);

        listener.SetLocalNotification();

        var livesFull = Assert.Single(service.Pending, notification => notification.Title == LivesFull);
        // This exact comparison needs a clock that does not move between the scheduling and this
        // read, which is why Now comes from the host's clock.
        Assert.Equal(PowerInfo.Instance.FullPowerTime, (livesFull.Due - Now).TotalSeconds);
        Assert.Equal(0, livesFull.IntervalSeconds);
        Assert.Contains(livesFull.Message, NotificationData.GetEntryByTag("hp_full")!.Contents);

        var reminder = Assert.Single(service.Pending, notification => notification.Title == BossLocked);
        // An interval of 86400 seconds repeats the reminder daily. Days is the whole part only, so
        // a first reminder due 24 to just under 48 hours from now passes.
        Assert.Equal((86400, 1), (reminder.IntervalSeconds, (reminder.Due - Now).Days));
        Assert.Equal(listener.notificatoinIds.Order(), service.Pending.Select(notification => notification.Id).Order());
    }

    [Fact]
    public void Full_lives_bring_no_lives_notification_and_an_open_boss_its_own_reminders()
    {
        SetLives(PowerInfo.Instance.MaxPower);
        // Reaching the level that opens the boss swaps the locked-boss reminder for the two of the
        // open boss. With the lives at their maximum, nothing else is pending.
        GameData.Current.UserData.level = DailyBossManager.GetOpenLevel();

        listener.SetLocalNotification();

        Assert.Equal(
            ["The daily boss is here", "The daily boss is here"], service.Pending.Select(notification => notification.Title));
    }

    [Fact]
    public void Each_leave_replaces_what_was_scheduled_also_by_an_earlier_run_and_coming_back_cancels_all()
    {
        SetLives(2);
        listener.SetLocalNotification();
        var firstRun = service.Pending.Count;

        // The new listener holds no ids, so an equal count shows that the old schedule was
        // cancelled without them. Otherwise the second run would add its notifications to those of
        // the first.
        StartRun();
        listener.SetLocalNotification();
        Assert.Equal(firstRun, service.Pending.Count);

        StartRun();
        listener.ClearAllNotify();
        Assert.Empty(service.Pending);
        Assert.Empty(listener.notificatoinIds);
    }

    [Fact]
    public void A_player_who_turned_reminders_off_gets_none_and_the_old_ones_are_cancelled()
    {
        SetLives(2);
        listener.SetLocalNotification();
        // The preference is turned off only after a first schedule exists, so the empty list below
        // proves a cancellation and not just that nothing was added.
        PlayerPrefsManager.SetBool(PrefKeys.IsReceiveNotification, false);

        listener.SetLocalNotification();

        Assert.Empty(service.Pending);
    }

    [Fact]
    public void The_servers_texts_take_the_place_of_the_packaged_ones_by_tag_in_any_case_unless_its_list_is_empty()
    {
        NotificationData.Parse([]);
        Assert.Equal(LivesFull, NotificationData.GetEntryByTag("HP_FULL")!.Title);

        NotificationData.Parse([Notice("HP_Full", "Hearts!", "8;x;25;21:15")]);
        // Neither an empty list nor null wipes the text taken over one line earlier, so "Hearts!"
        // is still found under its tag.
        NotificationData.Parse([]);
        NotificationData.Parse(null);

        Assert.Equal("Hearts!", NotificationData.GetEntryByTag("hp_full")!.Title);
        Assert.Equal(BossLocked, NotificationData.GetEntryByTag("DAILYBOSS_LOCK")!.Title);
        Assert.Null(NotificationData.GetEntryByTag("nothing"));
    }

    [Fact]
    public void Times_that_do_not_parse_are_skipped_and_a_notice_without_texts_schedules_nothing()
    {
        SetLives(2);
        // Of the four times, "x" is no number and 25 is no hour, which leaves 8 and 21:15. The
        // hp_full notice has no texts, so it schedules nothing although lives are missing.
        NotificationData.Parse([Notice("dailyboss_lock", "Hello", "8;x;25;21:15"), Notice("hp_full", "Empty", "", content: null)]);

        listener.SetLocalNotification();

        // The expected delays assume a clock at 10:00. The next day's 8:00 is 24 + 8 - 10 = 22
        // hours away, and 21:15 is 35 hours and 900 seconds away.
        Assert.Equal([(24 + 8 - 10) * 3600, (24 + 21 - 10) * 3600 + 900],
            service.Pending.Select(notification => (int)(notification.Due - Now).TotalSeconds));
    }

    private static JsonObject Notice(string tag, string title, string times, string? content = "Come back!")
    {
        var notice = new JsonObject { ["noticeType"] = tag, ["noticeTitle"] = title, ["executeTime"] = times };
        // A null text leaves the key out of the record altogether, which differs from sending an
        // empty string.
        if (content is not null)
        {
            notice["content"] = content;
        }

        return notice;
    }

    private static void SetLives(int lives)
    {
        GameData.Current.PlayerData.powerData.SetPowerValue(lives);
        // The save time is stamped together with the lives, so that the stored count belongs to
        // the present moment of the game's clock.
        PlayerPrefsManager.SetInt(PrefKeys.LastSavePowerTime, (int)TimeUtils.NowStamp);
    }

    /// <summary>As after a restart: a new service reads the schedule from the data folder, and a new listener knows no ids.</summary>
    private void StartRun()
    {
        service = new StandinNotifications(Host.DataFolder, notifier: null);
        // Only the notifications are replaced in the new set of services, so the test and the code
        // that goes through GameServices.Current look at the same object.
        GameServices.Current = StandinServices.Create(Host.DataFolder, new GameSettings()) with { Notifications = service };
        listener = new Node("Notifications").Add<NotificationListener>();
    }
}
