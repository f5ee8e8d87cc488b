namespace Glyphvale;

/// <summary>
/// Calls an action at the end of each of a number of cycles. Its owner calls <see cref="UpdateTimer"/> every frame.
/// </summary>
public sealed class TTimer(float interval, uint loopsCount, Action? action)
{
    public const uint INFINITE = uint.MaxValue;

    private const float EndlessSeconds = 4294967296;

    private readonly float m_Interval = MathF.Max(0, interval);
    private uint m_LoopsCount = Math.Max(1, loopsCount);
    private Action? m_Delegate = action;
    private bool m_bIsPaused;
    private uint m_CurrentLoopsCount;
    private float m_ElapsedTime;
    private float m_CurrentCycleElapsedTime;

    /// <summary>Takes effect with <see cref="UpdateActionFromEvent"/>.</summary>
    public bool m_InfiniteLoops { get; init; }

    /// <summary>Takes the action's place with <see cref="UpdateActionFromEvent"/>.</summary>
    public Action? m_Event { get; init; }

    public float Interval => m_Interval;

    public uint LoopsCount => m_LoopsCount;

    public uint CurrentLoopsCount => m_CurrentLoopsCount;

    public Action? Delegate => m_Delegate;

    public bool IsPaused => m_bIsPaused;

    public float ElapsedTime => m_ElapsedTime;

    public float CurrentCycleElapsedTime => m_CurrentCycleElapsedTime;

    public uint RemainingLoopsCount => LoopsCount - CurrentLoopsCount;

    public float Duration => IsEndless ? EndlessSeconds : Interval * LoopsCount;

    public float RemainingTime =>
        IsEndless && Interval > 0 ? EndlessSeconds : MathF.Max(0, (Interval * LoopsCount) - ElapsedTime);

    public float CurrentCycleRemainingTime => MathF.Max(0, Interval - CurrentCycleElapsedTime);

    public bool ShouldClear => Delegate is null || RemainingTime == 0;

    private bool IsEndless => LoopsCount == INFINITE;

    /// <summary>The timer that fires more often is the greater. Against null, every comparison holds.</summary>
    public static bool operator >(TTimer? a, TTimer? b) => a is null || b is null || a.Interval < b.Interval;

    public static bool operator <(TTimer? a, TTimer? b) => b > a;

    public static bool operator >=(TTimer? a, TTimer? b) => a is null || b is null || a.Interval <= b.Interval;

    public static bool operator <=(TTimer? a, TTimer? b) => b >= a;

    public void SetPaused(bool paused) => m_bIsPaused = paused;

    public void UpdateActionFromEvent()
    {
        m_LoopsCount = m_InfiniteLoops ? INFINITE : m_LoopsCount;
        m_Delegate = m_Event ?? m_Delegate;
    }

    /// <summary>Completes at most one cycle, however long the frame was.</summary>
    public void UpdateTimer()
    {
        if (m_bIsPaused || m_Delegate is null)
        {
            return;
        }

        if (!IsEndless && m_CurrentLoopsCount >= m_LoopsCount)
        {
            (m_ElapsedTime, m_CurrentCycleElapsedTime) = (Duration, m_Interval);
            return;
        }

        m_ElapsedTime += Time.Delta;
        m_CurrentCycleElapsedTime = m_ElapsedTime - (m_Interval * m_CurrentLoopsCount);
        if (m_CurrentCycleElapsedTime > m_Interval)
        {
            m_CurrentCycleElapsedTime -= m_Interval;
            m_CurrentLoopsCount++;
            m_Delegate();
        }
    }
}
