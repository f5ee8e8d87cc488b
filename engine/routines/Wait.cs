namespace Glyphvale.Engine;

/// <summary>
/// What a routine yields to wait for. It may also yield null (the next frame), another routine's steps (run in place),
/// a <see cref="Routine"/> or a <see cref="Task"/> (until it has ended).
/// </summary>
public sealed class Wait
{
    private Wait(Func<bool> isOver) => IsOver = isOver;

    /// <summary>Resumes when the current frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(() => true);

    internal Func<bool> IsOver { get; }

    /// <summary>Game time from now: it follows the time scale. Even 0 waits for a later frame.</summary>
    public static Wait Seconds(float seconds)
    {
        var clock = Stage.Current.Clock;
        var end = clock.Elapsed + seconds;
        return new Wait(() => clock.Elapsed >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var clock = Stage.Current.Clock;
        var end = clock.RealElapsed + seconds;
        return new Wait(() => clock.RealElapsed >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
