namespace Glyphvale.Harness;

/// <summary>
/// A wall clock that moves only when it is told to, in a time zone that is not UTC. Its timers fire on the thread that moves
/// it, once for each move that reaches them, so that a run repeats from its seed.
/// </summary>
public sealed class VirtualClock : TimeProvider
{
    private readonly List<VirtualTimer> timers = [];
    private DateTime localNow = new(2027, 3, 1, 10, 0, 0);

    /// <summary>Begins on a Monday morning.</summary>
    public DateTime LocalNow
    {
        get => localNow;
        set
        {
            localNow = value;
            FireDueTimers();
        }
    }

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Vale", TimeSpan.FromHours(2), "Vale", "Vale");

    public override DateTimeOffset GetUtcNow() => new(LocalNow.Ticks - LocalTimeZone.BaseUtcOffset.Ticks, TimeSpan.Zero);

    public override System.Threading.ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new VirtualTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Forgets the timers of a process that has ended.</summary>
    public void CancelTimers()
    {
        lock (timers)
        {
            timers.Clear();
        }
    }

    private void FireDueTimers()
    {
        var now = GetUtcNow();
        List<VirtualTimer> due;
        lock (timers)
        {
            if (!timers.Exists(timer => timer.Due <= now))
            {
                return;
            }

            due = [.. timers.Where(timer => timer.Due <= now).OrderBy(timer => timer.Due)];
        }

        foreach (var timer in due)
        {
            timer.Fire(now);
        }
    }

    private sealed class VirtualTimer(VirtualClock clock, TimerCallback callback, object? state) : System.Threading.ITimer
    {
        private TimeSpan period = Timeout.InfiniteTimeSpan;

        public DateTimeOffset Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
                this.period = period;
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    Due = clock.GetUtcNow() + dueTime;
                    clock.timers.Add(this);
                }
            }

            return true;
        }

        /// <summary>A move past several periods fires once, as a real timer does after the machine slept.</summary>
        public void Fire(DateTimeOffset now)
        {
            lock (clock.timers)
            {
                if (!clock.timers.Remove(this))
                {
                    return;
                }

                if (period != Timeout.InfiniteTimeSpan && period > TimeSpan.Zero)
                {
                    Due = now + period;
                    clock.timers.Add(this);
                }
            }

            callback(state);
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
