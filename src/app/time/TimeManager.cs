namespace Glyphvale;

/// <summary>The game clock, which does not go back when the device's clock does, and the timers that it drives.</summary>
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    private static uint currentTimerId;

    // Timers come and go while Update walks this list, so removal only empties a slot.
    private readonly List<ITimer?> timers = [];
    private readonly Dictionary<ITimer, uint> timerDict = new(ReferenceEqualityComparer.Instance);
    private double realtimeSinceStartup;

    /// <summary>Seconds since <see cref="TimeUtils.BaseTime"/>.</summary>
    private double currentDateTime;

    public DateTime Now => TimeUtils.GetBaseTimeBySeconds(currentDateTime);

    /// <summary>A float holds the clock in steps of over an hour; rounding down keeps a restart from running ahead.</summary>
    public void Save()
    {
        var nearest = (float)currentDateTime;
        var roundedDown = nearest > currentDateTime ? MathF.BitDecrement(nearest) : nearest;
        PlayerPrefsManager.SetFloat(PrefKeys.LocalBaseDateTime, roundedDown);
    }

    /// <returns>The timer's id, or 0 when it is null or registered already.</returns>
    public uint Add(ITimer? timer)
    {
        if (timer is null || timerDict.ContainsKey(timer))
        {
            return 0;
        }

        var id = currentTimerId = (currentTimerId % uint.MaxValue) + 1;
        timers.Add(timer);
        timerDict.Add(timer, id);
        timer.OnTimerAdded();
        return id;
    }

    /// <returns>The id that the timer had, or 0 when it was not registered.</returns>
    public uint Remove(ITimer? timer)
    {
        if (timer is null || !timerDict.Remove(timer, out var id))
        {
            return 0;
        }

        timers[timers.FindIndex(entry => ReferenceEquals(entry, timer))] = null;
        timer.OnTimerRemoved();
        return id;
    }

    public uint RemoveById(uint timerId) => Remove(timerDict.FirstOrDefault(entry => entry.Value == timerId).Key);

    public void Clear()
    {
        var removed = timers.OfType<ITimer>().ToList();
        timers.Clear();
        timerDict.Clear();
        removed.ForEach(timer => timer.OnTimerRemoved());
    }

    protected override void Initialize()
    {
        base.Initialize();
        realtimeSinceStartup = Time.RealElapsed;
        var device = TimeUtils.CalculateBaseTimeSpan(TimeUtils.GetLocalNowDateTime());
        currentDateTime = Math.Max(device, PlayerPrefsManager.GetFloat(PrefKeys.LocalBaseDateTime));
        Save();
    }

    protected override void Dispose()
    {
        Clear();
        base.Dispose();
    }

    protected override void Update()
    {
        var realStep = Time.RealElapsed - realtimeSinceStartup;
        realtimeSinceStartup = Time.RealElapsed;
        currentDateTime += realStep;

        // A timer that is added on the way waits for the next frame; a Clear on the way shortens the list.
        for (int i = 0, count = timers.Count; i < Math.Min(count, timers.Count); i++)
        {
            if (timers[i] is { } timer)
            {
                timer.AdvanceTime(timer.TimerMode == TimerMode.RealTime ? (float)realStep : Time.Delta);
            }
        }

        if (timers.Count > timerDict.Count)
        {
            timers.RemoveAll(static timer => timer is null);
        }
    }
}
