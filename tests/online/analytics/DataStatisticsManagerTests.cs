/*
 * Calls the statistics manager directly and compares the events it sends, as text and in order,
 * with those expected. RecordingAnalytics takes the place of the analytics services and keeps the
 * events. StartAt moves the clock and loads the saved data again, which lets a test go through
 * several days.
 */
using System.Globalization;

namespace Glyphvale.Tests;

public sealed class DataStatisticsManagerTests : InstalledGameTest
{
    private readonly RecordingAnalytics analytics;

    /// <summary>
    /// xUnit makes a new instance for each test, so each one begins with an empty recorder,
    /// installed before its first call.
    /// </summary>
    public DataStatisticsManagerTests() => analytics = RecordingAnalytics.Install();

    private static DataStatisticsManager Statistics => DataStatisticsManager.GetInstance();

    /// <summary>
    /// Ranges start one past a multiple of the step: 31 with step 30 gives 31~60, as (31 - 1) / 30
    /// = 1. Zero joins the first range. The maximum itself still gets a range and only a greater
    /// value gives "&gt;300"; a maximum of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 300, "0~30")]
    [InlineData(30, 30, 300, "0~30")]
    [InlineData(31, 30, 300, "31~60")]
    [InlineData(60, 30, 300, "31~60")]
    [InlineData(61, 30, 300, "61~90")]
    [InlineData(300, 30, 300, "271~300")]
    [InlineData(301, 30, 300, ">300")]
    [InlineData(1801, 180, 1801, "1801~1980")]
    [InlineData(1802, 180, 1801, ">1801")]
    [InlineData(1001, 500, 0, "1001~1500")]
    [InlineData(123456, 500, 0, "123001~123500")]
    public void A_count_is_reported_as_the_range_that_it_falls_in(int value, int step, int max, string range) =>
        Assert.Equal(range, DataStatisticsManager.GetInterStr(value, step, max));

    [Fact]
    public void The_shop_and_its_more_button_are_counted_once_a_calendar_day()
    {
        StartAt("01 10:00");
        Statistics.TouchShop();
        Statistics.TouchShopMore();
        Statistics.TouchShop();
        StartAt("01 23:50");
        Statistics.TouchShop();
        // Only twenty minutes after the last touch, but on a new date, so the shop counts again.
        // The touch at 23:50 did not, as the date was the same.
        StartAt("02 00:10");
        Statistics.TouchShop();
        Statistics.TouchShop();

        Assert.Equal(["商城 打开商城=1", "商城 打开商城More按钮=1", "商城 打开商城=1"], analytics.Events);
    }

    [Fact]
    public void The_dictionary_counts_its_first_user_once_ever_and_every_opening()
    {
        StartAt("01 10:00");
        Statistics.TouchDictionnayBtn();
        StartAt("05 10:00");
        Statistics.TouchDictionnayBtn();

        // The first opening sends both events; the one four days later sends only the count of
        // openings.
        Assert.Equal(["字典点击 人数=1", "字典点击 次数=1", "字典点击 次数=1"], analytics.Events);
    }

    [Fact]
    public void Only_runs_of_two_or_more_words_are_reported_by_their_length_less_one()
    {
        Statistics.SetComboDisperse(1, 1);
        // Runs of 3 and 2 are reported as 2 and 1, while the runs of 1 above send nothing.
        Statistics.SetComboDisperse(3, 2);

        Assert.Equal(["关卡_0 首次_combo_分布=\"2\"", "关卡_0 首次_bonus_combo_分布=\"1\""], analytics.Events);
    }

    [Fact]
    public void A_boss_fights_runs_are_reported_once_for_each_time_they_happened()
    {
        // The key is the number reported and the value is how often to report it: [2] = 3 gives
        // three events with "2". Key 0 gives none, whatever its count.
        Statistics.SetDailyBossComboDisperse(new() { [2] = 3, [0] = 4 }, new() { [1] = 1 }, DailyBossType.GUARD_DAILYBOSS);
        // A type outside the named ones still reports, with nothing after "DailyBoss_".
        Statistics.SetDailyBossComboDisperse(new() { [1] = 1 }, [], (DailyBossType)8);

        Assert.Equal(
            [
                .. Enumerable.Repeat("DailyBoss_护盾 首次_combo_分布=\"2\"", 3),
                "DailyBoss_护盾 首次_bonus_combo_分布=\"1\"",
                "DailyBoss_ 首次_combo_分布=\"1\"",
            ],
            analytics.Events);
    }

    /// <summary>
    /// Both saves are loaded again after the clock is set, so the marks for once a day and once
    /// ever have to hold across a load.
    /// </summary>
    private void StartAt(string dayAndTime)
    {
        Host.Clock.LocalNow = DateTime.Parse($"2027-03-{dayAndTime}", CultureInfo.InvariantCulture);
        GameData.Current.LoadUserData();
        GameData.Current.LoadPlayerData();
    }
}
