namespace Glyphvale;

/// <summary>Calls an action at the end of each of a number of cycles. Its owner calls <see cref="UpdateTimer"/> every frame.</summary>
public sealed class TTimer(float interval, uint loopsCount, Action? action)
{
    public const uint INFINITE = uint.MaxValue;

    private const float EndlessSeconds = 4294967296;

    /// <summary>Takes effect with <see cref="UpdateActionFromEvent"/>.</summary>
    public bool m_InfiniteLoops { get; init; }

    /// <summary>Takes the action's place with <see cref="UpdateActionFromEvent"/>.</summary>
    public Action? m_Event { get; init; }

    public float Interval { get; } = MathF.Max(0, interval);

    public uint LoopsCount { get; private set; } = Math.Max(1, loopsCount);

    public uint CurrentLoopsCount { get; private set; }

    public Action? Delegate { get; private set; } = action;

    public bool IsPaused { get; private set; }

    public float ElapsedTime { get; private set; }

    public float CurrentCycleElapsedTime { get; private set; }

    public uint RemainingLoopsCount => LoopsCount - CurrentLoopsCount;

    public float Duration => IsEndless ? EndlessSeconds : Interval * LoopsCount;

    public float RemainingTime => IsEndless && Interval > 0 ? EndlessSeconds : MathF.Max(0, (Interval * LoopsCount) - ElapsedTime);

    public float CurrentCycleRemainingTime => MathF.Max(0, Interval - CurrentCycleElapsedTime);

    public bool ShouldClear => Delegate is null || RemainingTime == 0;

    private bool IsEndless => LoopsCount == INFINITE;

    /// <summary>The timer that fires more often is the greater. Against null, every comparison holds.</summary>
    public static bool operator >(TTimer? a, TTimer? b) => a is null || b is null || a.Interval < b.Interval;

    public static bool operator <(TTimer? a, TTimer? b) => b > a;

    public static bool operator >=(TTimer? a, TTimer? b) => a is null || b is null || a.Interval <= b.Interval;

    public static bool operator <=(TTimer? a, TTimer? b) => b >= a;

    public void SetPaused(bool paused) => IsPaused = paused;

    public void UpdateActionFromEvent()
    {
        LoopsCount = m_InfiniteLoops ? INFINITE : LoopsCount;
        Delegate = m_Event ?? Delegate;
    }

    /// <summary>Completes at most one cycle, however long the frame was.</summary>
    public void UpdateTimer()
    {
        if (IsPaused || Delegate is null)
        {
            return;
        }

        if (!IsEndless && CurrentLoopsCount >= LoopsCount)
        {
            (ElapsedTime, CurrentCycleElapsedTime) = (Duration, Interval);
            return;
        }

        ElapsedTime += Time.Delta;
        CurrentCycleElapsedTime = ElapsedTime - (Interval * CurrentLoopsCount);
        if (CurrentCycleElapsedTime > Interval)
        {
            CurrentCycleElapsedTime -= Interval;
            CurrentLoopsCount++;
            Delegate();
        }
    }
}
