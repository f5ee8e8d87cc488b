namespace Glyphvale.Engine;

/// <summary>
/// A change over time. It plays as soon as it is made, on hidden nodes too; it reads its start value when its delay is over,
/// and ends quietly when its target is destroyed. <see cref="NodeTweens"/> has the usual ones.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Ease ease;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private int currentLoop;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(0, duration);
        this.ease = ease;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    public bool IsComplete { get; private set; }

    internal object? Target { get; private set; }

    internal bool UsesRealTime { get; private set; }

    internal bool IsInSequence { get; set; }

    /// <summary>It has shown a first state: its delay, if it has one, is over.</summary>
    public bool HasStarted { get; private set; }

    internal double Elapsed { get; set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + (Duration * loops);

    private protected bool IsKilled { get; private set; }

    /// <summary>Hands each value from <paramref name="from"/> to <paramref name="to"/> to a setter.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(duration, get, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(duration, get, (start, t) => set(Vector2.Lerp(start, end, t)));

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(duration, get, (start, t) => set(Color.Lerp(start, end, t)));

    /// <summary>Calls an action after a while of game time; never before this returns.</summary>
    public static Tween After(float seconds, Action action) => new Pause(seconds).OnComplete(action);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween and sequence with this target. Those inside a sequence end only with it.</summary>
    public static void KillAll(object target, bool complete = false) => Stage.Current.Tweens.KillAll(target, complete);

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = MathF.Max(0, seconds);
        return this;
    }

    /// <param name="count">How many times it plays, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Every second loop plays backwards.</param>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        loops = count < 0 ? Forever : Math.Max(1, count);
        this.yoyo = yoyo;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween SetRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>What <see cref="KillAll"/> finds it by. A node or component also ends it by being destroyed.</summary>
    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Adds to the actions that run on completion.</summary>
    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <param name="complete">First jump to the end and run the callbacks on the way. An endless tween just stops.</param>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && loops != Forever)
        {
            Seek(double.PositiveInfinity);
        }

        IsKilled = true;
    }

    /// <summary>Shows the state at a time since the tween was made. A looping sequence also seeks backwards.</summary>
    internal void Seek(double time)
    {
        if (!StillPlays() || (time < delay && !HasStarted))
        {
            return;
        }

        if (!HasStarted)
        {
            HasStarted = true;
            onStart?.Invoke();
            Begin();
        }

        var isOver = time >= TotalDuration;
        var position = isOver ? loops : Duration == 0 ? 0 : Math.Max(0, time - delay) / Duration;
        var loop = isOver ? loops - 1 : (int)position;
        if (loop > currentLoop)
        {
            Show(currentLoop, 1);
            if (!yoyo)
            {
                Rewind();
            }
        }

        currentLoop = loop;
        Show(loop, (float)(position - loop));
        if (StillPlays())
        {
            onUpdate?.Invoke();
        }

        var completesNow = isOver && !IsComplete && StillPlays();
        IsComplete = isOver && !IsKilled;
        if (completesNow)
        {
            onComplete?.Invoke();
        }
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Rewind()
    {
    }

    /// <param name="progress">Eased, so it may leave the range from 0 to 1.</param>
    private protected abstract void Apply(float progress);

    private protected bool StillPlays()
    {
        IsKilled |= Target is ISceneObject { IsAlive: false };
        return !IsKilled;
    }

    private void Show(int loop, float progress)
    {
        if (StillPlays())
        {
            Apply(ease.At(yoyo && loop % 2 == 1 ? 1 - progress : progress));
        }
    }

    private sealed class Pause(float seconds) : Tween(seconds, Ease.Linear)
    {
        private protected override void Apply(float progress)
        {
        }
    }
}
