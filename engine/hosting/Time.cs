namespace Glyphvale.Engine;

/// <summary>The clocks of the current stage, in seconds. All of them come from the host.</summary>
public static class Time
{
    /// <summary>The length of this frame in game time: scaled, and capped after a hitch.</summary>
    public static float Delta => Stage.Current.Clock.Delta;

    /// <summary>The length of this frame whatever the time scale; capped after a hitch.</summary>
    public static float RealDelta => Stage.Current.Clock.RealDelta;

    /// <summary>Game time since the start.</summary>
    public static double Elapsed => Stage.Current.Clock.Elapsed;

    /// <summary>Real time from the start to this frame, hitches included.</summary>
    public static double RealElapsed => Stage.Current.Clock.RealElapsed;

    public static long Frame => Stage.Current.Clock.Frame;

    /// <summary>How fast game time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The device's wall clock. Game code reads this, never <see cref="DateTime.Now"/>.</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static TimeProvider WallClock => Stage.Current.Host.Clock;
}
