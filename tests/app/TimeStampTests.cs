/*
 * Pins down how seconds, stamps and dates turn into text and back. The two formatting tests pass
 * their rows straight to TimeUtils. The wall-clock and second-day tests first set
 * Host.Clock.LocalNow, since the code they call reads the present moment from it. The UTC test
 * relies on a local zone two hours ahead: 1803888000 is 08:00 UTC, and 10:00 is expected.
 */
namespace Glyphvale.Tests;

public sealed class TimeStampTests : EngineTest
{
    /// <summary>
    /// Fields outside the format are dropped, not folded in: 3725 s is 1 h 2 min 5 s and HHMM loses
    /// the 5, while 3700 s is 1 h 1 min 40 s and MMSS loses the hour. AUTO gains its hour field at
    /// 3600.
    /// </summary>
    [Theory]
    [InlineData(59, TimeFormat.AUTO, "00:59")]
    [InlineData(3599, TimeFormat.AUTO, "59:59")]
    [InlineData(3600, TimeFormat.AUTO, "01:00:00")]
    [InlineData(360_000, TimeFormat.HHMMSS, "100:00:00")]
    [InlineData(3725, TimeFormat.HHMM, "01:02")]
    [InlineData(3700, TimeFormat.MMSS, "01:40")]
    [InlineData(-5, TimeFormat.MMSS, "00:-05")]
    [InlineData(5, (TimeFormat)9, "00:00:00")]
    public void A_count_down_shows_the_fields_of_its_format(int seconds, TimeFormat format, string text) =>
        Assert.Equal(text, TimeUtils.GetCountDownTimeFormat(seconds, format));

    [Theory]
    [InlineData(3725, "1h2min5s")]
    [InlineData(3601, "1h1s")]
    [InlineData(60, "1min")]
    [InlineData(0, "")]
    [InlineData(-70, "")]
    public void A_time_limit_leaves_out_its_empty_pieces(int seconds, string text) =>
        Assert.Equal(text, TimeUtils.GetItemLimitTimeFormat(seconds));

    /// <summary>
    /// A half rounds to the even second: 86400.5 gives 86400, but 86401.5 gives 86402.
    /// </summary>
    [Theory]
    [InlineData(0.4, "86400")]
    [InlineData(0.5, "86400")]
    [InlineData(1.5, "86402")]
    public void A_stamp_counts_rounded_seconds_on_the_local_wall_clock(double seconds, string stamp)
    {
        Host.Clock.LocalNow = new DateTime(1970, 1, 2).AddSeconds(seconds);

        Assert.Equal(stamp, TimeUtils.GetLocalTimeStamp());
        // Rounding moves the stamp by up to half a second, hence the tolerance.
        Assert.Equal(Host.Clock.LocalNow, TimeUtils.StampToDateTime(stamp), TimeSpan.FromSeconds(0.5));
    }

    [Theory]
    [InlineData("1803888000")]
    [InlineData("1803888000000")]
    public void A_stamp_in_UTC_seconds_or_milliseconds_becomes_local_time_and_back(string stamp)
    {
        var time = XUtils.ConvertTimeStampToTime(stamp);

        Assert.Equal(new DateTime(2027, 3, 1, 10, 0, 0), time);
        Assert.Equal("1803888000", XUtils.ConvertTimeToTimeStamp(time));
    }

    [Theory]
    [InlineData(2, "00:00:00", false)]
    [InlineData(2, "00:00:01", true)]
    [InlineData(2, "23:59:59", true)]
    [InlineData(3, "00:00:00", false)]
    public void The_second_day_lies_strictly_between_its_midnights(int day, string time, bool isSecondDay)
    {
        Host.Clock.LocalNow = TimeUtils.GetDateTimeByParam(2027, 3, day, time);

        Assert.Equal(isSecondDay, Common.IsSecondDayLogin(new DateTime(2027, 3, 1, 23, 0, 0)));
    }
}
