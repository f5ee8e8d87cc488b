using System.Globalization;

namespace Glyphvale.Tests;

public sealed class EventDailyBossTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>The game starts on a Monday at 10:00.</summary>
    private static readonly TimeSpan ToMidnight = TimeSpan.FromHours(14);

    [Fact]
    public void The_entry_shows_each_weekdays_boss_and_moves_on_at_midnight()
    {
        using var game = Game.Start(level: 30);
        game.WaitFor("EventDailyBoss");

        // Monday to Sunday and Monday again: each row's weekday, Sunday being 0.
        List<int> seen = [Look(game).Boss];
        for (var day = 0; day < 7; day++)
        {
            game.Sleep(day == 0 ? ToMidnight : Day);
            game.Step();
            seen.Add(Look(game).Boss);
        }

        Assert.Equal([101, 102, 103, 104, 105, 106, 107, 101], seen);
        Assert.False(Look(game).Counting);
    }

    [Fact]
    public void The_entry_is_hidden_until_the_mode_opens()
    {
        using var game = Game.Start(level: 5);
        game.WaitFor("Play");

        Assert.False(game.Sees("EventDailyBoss"));
    }

    /// <summary>
    /// The day of the win is kept in a float that is up to an hour off, so a win just after midnight or just before it is
    /// where a wrong day would show.
    /// </summary>
    [Theory]
    [InlineData(14, 5, 102, 103)] // Tuesday 00:05: the count-down runs to Wednesday
    [InlineData(13, 55, 101, 102)] // Monday 23:55: it runs out within minutes, and Tuesday's boss opens
    public void A_win_counts_down_to_midnight_with_tomorrows_boss_and_then_opens_it(
        int hours, int minutes, int bossOfTheDay, int bossOfTomorrow)
    {
        var startsAfter = TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(minutes);
        using var game = new BossFight { HitPoints = 3, StartsAfter = startsAfter }.Start();
        var started = game.Host.Clock.LocalNow;
        WinAndGoHome(game);

        var (counting, boss, countDown) = Look(game);
        var leftToday = started.Date.AddDays(1) - game.Host.Clock.LocalNow;
        Assert.True(counting);
        Assert.Equal(bossOfTomorrow, boss);
        Assert.InRange(leftToday.TotalSeconds - Seconds(countDown), -1, 2);

        game.Tap("EventDailyBoss");
        Assert.Null(game.Read(static () => DailyBossManager.baseDailyBoss));

        game.Sleep(leftToday + TimeSpan.FromSeconds(1));
        game.Step();
        Assert.Equal((false, bossOfTomorrow), (Look(game).Counting, Look(game).Boss));
        Assert.NotEqual(bossOfTheDay, bossOfTomorrow);

        game.Tap("EventDailyBoss");
        game.WaitUntil(() => game.Read(static () => DailyBossManager.baseDailyBoss is not null), "the next day's fight");
        Assert.Equal(bossOfTomorrow, game.Read(static () => DailyBossManager.LastBossId));
    }

    [Fact]
    public void A_win_recorded_for_a_day_after_the_clocks_today_counts_down_from_that_moment_to_its_midnight()
    {
        using var game = Game.Start(level: 30, prepare: static () =>
            GameData.Current.PlayerData.lastDefeatedDailyBossDay = new DateTime(2027, 3, 2, 12, 0, 0).Ticks);
        game.WaitFor("EventDailyBoss");

        var (counting, boss, countDown) = Look(game);

        // Noon to midnight, give or take what the float of the day loses.
        Assert.Equal((true, 102), (counting, boss));
        Assert.InRange(Seconds(countDown), TimeSpan.FromHours(11).TotalSeconds, TimeSpan.FromHours(13).TotalSeconds);
    }

    internal static void WinAndGoHome(Game game)
    {
        foreach (var answer in game.Answers())
        {
            game.SpellInFight(answer);
        }

        game.WaitFor("Claim");
        game.Wait(8);
        game.Tap("Claim");
        game.WaitFor("Play");
    }

    /// <summary>Whether the entry counts down, the boss that it shows, and its count-down.</summary>
    private static (bool Counting, int Boss, string CountDown) Look(Game game) => game.Read(static () =>
        UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI).Node.GetInChildren<EventDailyBoss>() is { } entry
            ? (entry.isCounting, entry.currentBossId, entry.Node.Find("CountDown") is { Active: true } tag ? tag.GetInChildren<Text>()!.Value : "")
            : default);

    /// <summary>"mm:ss" or "hh:mm:ss".</summary>
    private static int Seconds(string countDown) =>
        countDown.Split(':').Aggregate(0, (sum, part) => (sum * 60) + int.Parse(part, CultureInfo.InvariantCulture));
}
