/*
 * Checks what changes when the player data is loaded on a later day: wheel spins, login streak,
 * attendance count, login gifts and daily flags. StartAt stands for one start of the game by
 * moving the virtual clock and loading both halves of the slot. Each test chains such starts, so
 * the state saved by one is the input of the next.
 */
using System.Globalization;

namespace Glyphvale.Tests;

/// <summary>The shipped game day starts at five in the morning.</summary>
public class DailyLoginTests : InstalledGameTest
{
    private static GameData Slot => GameData.Current;

    /// <summary>
    /// With the day starting at 05:00, "01 04:00" still belongs to the day before the 1st. Going on
    /// to "01 06:00" is therefore the next game day and gives streak 2, while "02 06:00" skips one
    /// and restarts at 1. A clock set back, as in the last case, is no new day.
    /// </summary>
    [Theory]
    [InlineData("01 23:00", "02 04:00", false, 1)]
    [InlineData("01 23:00", "02 00:00", false, 1)]
    [InlineData("01 23:00", "02 05:00", true, 2)]
    [InlineData("01 04:00", "01 06:00", true, 2)]
    [InlineData("01 06:00", "02 06:00", true, 2)]
    [InlineData("01 06:00", "03 04:59", true, 2)]
    [InlineData("01 04:00", "02 06:00", true, 1)]
    [InlineData("05 12:00", "01 12:00", false, 1)]
    public void A_new_game_day_refills_the_wheel_and_moves_or_restarts_the_streak(
        string last, string now, bool isNewDay, int streak)
    {
        StartAt(last);
        // An emptied wheel makes the refill to 3 visible, and saving matters because the next
        // StartAt loads the slot again.
        Slot.PlayerData.lotteryNumber = 0;
        PlayerPrefsManager.SetInt("ReviveWatchTimesKey", 2);
        Slot.Save();

        StartAt(now);

        Assert.Equal((isNewDay ? 3 : 0, streak), (Slot.PlayerData.lotteryNumber, Slot.UserData.seqLoginDay));
        // Attendance counts game days, not the streak, so it reaches 2 even where a skipped day
        // puts the streak back to 1.
        Assert.Equal(isNewDay ? 2 : 1, AchievementData.GetAchievementData(AchievementTypeEnum.FULL_ATTENDANCE_AWARD));
        Assert.Equal(!isNewDay, PlayerPrefsManager.HasKey("ReviveWatchTimesKey"));
    }

    [Fact]
    public void A_week_of_logins_brings_both_gifts_and_starts_again_even_if_nothing_else_saves()
    {
        // Select is lazy: the eight starts happen, in order, only when string.Join runs through
        // them. Each entry is the streak, a colon and the numeric states of the gifts for days 3
        // and 7, so "3:10" means streak 3 with only the first gift changed.
        var days = Enumerable.Range(1, 8).Select(day =>
        {
            StartAt($"0{day} 12:00");
            var gifts = Slot.PlayerData.loginRewardState;
            return $"{Slot.UserData.seqLoginDay}:{gifts["3"].state:D}{gifts["7"].state:D}";
        });

        Assert.Equal("1:00 2:00 3:10 4:10 5:10 6:10 7:11 1:00", string.Join(' ', days));
    }

    /// <summary>
    /// These flags turn at midnight and not at five: 00:30 on the 2nd is still the game day of the
    /// 1st, yet the flag no longer reads as set.
    /// </summary>
    [Theory]
    [InlineData("01 23:30", true)]
    [InlineData("02 00:30", false)]
    public void The_once_a_day_flags_follow_the_calendar_day(string now, bool isStillSet)
    {
        StartAt("01 23:00");
        PlayerPrefsManager.SetBool(PrefKeys.IsTouchShop, true);

        StartAt(now);

        Assert.Equal(isStillSet, PlayerPrefsManager.GetBool(PrefKeys.IsTouchShop, true));
    }

    /// <summary>
    /// After the login on the 2nd, the clock goes back to the 1st. Returning to the 2nd brings
    /// nothing new, while the 3rd is one day after the latest login and gives streak 3 and a
    /// refill.
    /// </summary>
    [Theory]
    [InlineData("01 12:00", "02 18:00", 0, 2)]
    [InlineData("01 23:00", "03 06:00", 3, 3)]
    public void A_clock_set_back_and_forward_again_brings_each_game_day_once(string back, string again, int spins, int streak)
    {
        StartAt("01 06:00");
        StartAt("02 12:00");
        Slot.PlayerData.lotteryNumber = 0;
        Slot.Save();

        StartAt(back);
        StartAt(again);

        Assert.Equal((spins, streak), (Slot.PlayerData.lotteryNumber, Slot.UserData.seqLoginDay));
        Assert.Equal(streak, AchievementData.GetAchievementData(AchievementTypeEnum.FULL_ATTENDANCE_AWARD));
    }

    [Fact]
    public void A_garbled_stamp_counts_as_no_earlier_login()
    {
        PlayerPrefsManager.SetString(PrefKeys.LastLoginGameTime, "18x3");

        StartAt("01 10:00");

        Assert.Equal(1, AchievementData.GetAchievementData(AchievementTypeEnum.FULL_ATTENDANCE_AWARD));
        // The unreadable stamp is replaced by the current time, here 10:00 on 1 March 2027 in
        // seconds since 1970, counted as UTC.
        Assert.Equal("1803895200", PlayerPrefsManager.GetString(PrefKeys.LastLoginGameTime, ""));
    }

    private void StartAt(string dayAndTime)
    {
        // The clock is set first, because loading compares it with the last login.
        Host.Clock.LocalNow = DateTime.Parse($"2027-03-{dayAndTime}", CultureInfo.InvariantCulture);
        Slot.LoadUserData();
        Slot.LoadPlayerData();
    }
}
