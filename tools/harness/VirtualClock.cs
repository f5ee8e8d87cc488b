namespace Glyphvale.Harness;

/// <summary>A wall clock that moves only when it is told to, in a time zone that is not UTC.</summary>
public sealed class VirtualClock : TimeProvider
{
    /// <summary>Begins on a Monday morning.</summary>
    public DateTime LocalNow { get; set; } = new(2027, 3, 1, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Vale", TimeSpan.FromHours(2), "Vale", "Vale");

    public override DateTimeOffset GetUtcNow() => new(LocalNow.Ticks - LocalTimeZone.BaseUtcOffset.Ticks, TimeSpan.Zero);
}
