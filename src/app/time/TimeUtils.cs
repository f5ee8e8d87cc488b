/*
 * Converts between dates, second counts and display texts, with the present moment read from
 * `Time.LocalNow`. Two scales must not be mixed: stamps count from 1970, while
 * `CalculateBaseTimeSpan` and `GetBaseTimeBySeconds`, which undo each other for `TimeManager`,
 * count from the year 1. Both count-down formatters take their parts from `Split`. Texts use the
 * invariant culture, so the device's language does not alter them.
 */
using System.Globalization;
using static System.FormattableString;

namespace Glyphvale;

/// <summary>Dates and count-down texts. A time stamp is whole seconds since 1970 on the local wall clock, not in UTC.</summary>
public static class TimeUtils
{
    public static readonly DateTime UtcBaseTime = DateTime.UnixEpoch;
    /// <summary>
    /// Subtracting dates ignores their kind, so the local label shifts nothing: a stamp counts
    /// wall-clock seconds from 1970-01-01 00:00.
    /// </summary>
    public static readonly DateTime EpochBaseTime = DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local);
    public static readonly DateTime BaseTime = DateTime.MinValue;

    private const int Minute = 60;
    private const int Hour = 3600;

    /// <summary><see cref="GetLocalTimeStamp"/> as a number.</summary>
    public static long NowStamp => (long)Math.Round((GetLocalNowDateTime() - EpochBaseTime).TotalSeconds);

    public static string GetLocalTimeStamp() => NowStamp.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Seven appended zeros turn seconds into ticks of 100 ns: "5" becomes 50000000, five seconds
    /// after the base. Text that is not a whole number throws.
    /// </summary>
    public static DateTime StampToDateTime(string timeStamp) =>
        EpochBaseTime.AddTicks(long.Parse(timeStamp + "0000000", CultureInfo.InvariantCulture));

    public static DateTime ConvertStampToUtcDateTime(long timeStamp) => UtcBaseTime.AddSeconds(timeStamp);

    public static DateTime GetLocalNowDateTime() => Time.LocalNow;

    public static DateTime GetCurDateTimeBegin(DateTime dateTime) =>
        DateTime.SpecifyKind(dateTime.Date, DateTimeKind.Unspecified);

    public static DateTime GetNextDateTimeBegin(DateTime dateTime) => GetCurDateTimeBegin(dateTime).AddDays(1);

    public static DateTime GetDateTimeByParam(int year, int month, int day, string hhmmss) =>
        DateTime.Parse(Invariant($"{year:D2}-{month:D2}-{day:D2} {hhmmss}"), CultureInfo.InvariantCulture);

    public static string GetCurrentFormatTime() => Invariant($"{GetLocalNowDateTime():yyyy-MM-dd HH:mm:ss}");

    public static double CalculateBaseTimeSpan(DateTime dateTime) => (dateTime - BaseTime).TotalSeconds;

    public static DateTime GetBaseTimeBySeconds(double seconds) => BaseTime.AddSeconds(seconds);

    /// <summary>
    /// 3725 gives "01:02:05" as HHMMSS, "01:02" as HHMM and "02:05" as MMSS. AUTO calls back once
    /// with a concrete format, and exactly 3600 already shows hours.
    /// </summary>
    public static string GetCountDownTimeFormat(int sec, TimeFormat format)
    {
        var (hours, minutes, seconds) = Split(sec);
        return format switch
        {
            TimeFormat.HHMMSS => Invariant($"{hours:D2}:{minutes:D2}:{seconds:D2}"),
            TimeFormat.HHMM => Invariant($"{hours:D2}:{minutes:D2}"),
            TimeFormat.MMSS => Invariant($"{minutes:D2}:{seconds:D2}"),
            TimeFormat.AUTO => GetCountDownTimeFormat(sec, sec >= Hour ? TimeFormat.HHMMSS : TimeFormat.MMSS),
            _ => "00:00:00",
        };
    }

    /// <summary>Such as "1h2min5s", without the pieces that are 0.</summary>
    public static string GetItemLimitTimeFormat(int sec)
    {
        // 3605 gives "1h5s", and 0 gives an empty text.
        var (hours, minutes, seconds) = Split(sec);
        return Piece(hours, "h") + Piece(minutes, "min") + Piece(seconds, "s");

        static string Piece(int amount, string unit) => amount > 0 ? Invariant($"{amount}{unit}") : "";
    }

    /// <summary>
    /// `%` and `/` run left to right: for 3725, 3725 % 3600 = 125, and 125 / 60 = 2 minutes.
    /// </summary>
    private static (int Hours, int Minutes, int Seconds) Split(int sec) => (sec / Hour, sec % Hour / Minute, sec % Minute);
}
