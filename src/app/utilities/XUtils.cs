using System.Globalization;
using BetaLog;
using static System.FormattableString;

namespace Glyphvale;

/// <summary>
/// Conversions of stamps, texts and points. Unlike the game's own stamps, those converted here count from 1970 in UTC.
/// </summary>
public static partial class XUtils
{
    /// <summary>A backslash, a "u" and four digits.</summary>
    private const int EscapeLength = 6;

    private static DateTime LocalEpoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Time.WallClock.LocalTimeZone);

    /// <summary>The game's own stamp, on the local wall clock.</summary>
    public static long GetTimeStamp() => TimeUtils.NowStamp;

    /// <summary>A stamp that is too large to be seconds is taken as milliseconds.</summary>
    public static DateTime ConvertTimeStampToTime(string stamp)
    {
        var number = long.Parse(stamp, CultureInfo.InvariantCulture);
        var isSeconds = number <= (DateTime.MaxValue - LocalEpoch).TotalSeconds;
        var span = isSeconds ? TimeSpan.FromSeconds(number) : TimeSpan.FromMilliseconds(number);
        Log.Info(Invariant($"ConvertTimeStampToTime {stamp}---{span.Ticks}"));
        return LocalEpoch + span;
    }

    public static string ConvertTimeToTimeStamp(DateTime dateTime)
    {
        var span = dateTime - LocalEpoch;
        var stamp = Invariant($"{(long)span.TotalSeconds}");
        Log.Info(Invariant($"ConvertTimeToTimeStamp {stamp}---{span.Ticks}"));
        return stamp;
    }

    public static string BuildStringFromCollection<T>(IEnumerable<T> values, char split) =>
        string.Join(split, values.Select(value => Invariant($"{value}")));

    /// <summary>Skips blank pieces, and converts the others in capitals.</summary>
    public static List<T> BuildListFromString<T>(string values, char split) =>
    [
        .. values.Split(split)
            .Where(piece => !string.IsNullOrWhiteSpace(piece))
            .Select(piece => (T)Convert.ChangeType(piece.ToUpperInvariant(), typeof(T), CultureInfo.InvariantCulture)),
    ];

    public static string String2Unicode(string text) => string.Concat(text.Select(unit => Invariant($@"\u{(int)unit:x4}")));

    public static string StringToUnicode(string text) => string.Concat(text.Select(unit => Invariant($@"\u{(int)unit:X4}")));

    public static string UnicodeToString(string text) => string.Concat(text.Chunk(EscapeLength)
        .Where(escape => escape.Length == EscapeLength)
        .Select(escape => (char)int.Parse(escape.AsSpan(2), NumberStyles.HexNumber, CultureInfo.InvariantCulture)));

    public static string Md5File(string file) => Common.Explained("md5file() fail, error:", () => Common.Md5OfFile(file));

    /// <summary>The midpoint, moved to the left of the way from begin to end.</summary>
    public static Vector2 GetMiddlePoint(Vector2 begin, Vector2 end, float delta)
    {
        var along = begin == end ? Vector2.Zero : Vector2.Normalize(end - begin);
        return ((begin + end) / 2) + (new Vector2(-along.Y, along.X) * delta);
    }

    public static bool IsPointerOverUIObject() => Input.HitTest(Input.PointerPosition) is not null;

    /// <summary>Mind the name: true while the world point is strictly inside the screen, widened by the margin.</summary>
    public static bool IsOutOfScreen(Vector2 pos, float margin)
    {
        var point = Canvas.WorldToScreen(pos);
        return point.X > -margin && point.X < Canvas.Width + margin && point.Y > -margin && point.Y < Canvas.Height + margin;
    }
}
