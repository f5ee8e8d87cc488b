namespace Glyphvale;

/// <summary>A timed charge on a cell: it counts down in game time, shows the seconds left, and calls back once at zero.</summary>
public sealed class Bomb : Component
{
    private const string Ticking = "idle";
    private const string Defused = "attack";

    /// <summary>From this many seconds down, the count is the bouncing digit rather than the plain number.</summary>
    private const int LastSeconds = 5;

    private bool start;
    private Action? callback;
    private bool pause;

    public required SkeletonAnimationPlayer animationPlayer { get; init; }

    public required BombCountDown countdown { get; init; }

    /// <summary>The seconds that are left.</summary>
    public float time { get; private set; }

    public void SetData(float time, Action? callback)
    {
        (start, pause, this.time, this.callback) = (true, false, time, callback);
        countdown.Node.Active = true;
        countdown.Init(LastSeconds);
        countdown.SetCount(SecondsShown());
        animationPlayer.SetAnimation(Ticking, loop: true, clearTracks: false);
    }

    /// <summary>Defuses it: it stops without calling back.</summary>
    public void ResetData()
    {
        (start, pause, time, callback) = (false, false, 0, null);
        countdown.Node.Active = false;
        animationPlayer.SetAnimation(Defused);
    }

    public void Pause(bool paused) => pause = paused;

    public float GetTime() => time;

    protected override void Update()
    {
        if (!start || pause)
        {
            return;
        }

        time -= Time.Delta;
        countdown.SetCount(SecondsShown());
        if (time <= 0)
        {
            start = false;
            callback?.Invoke();
        }
    }

    private int SecondsShown() => (int)MathF.Ceiling(time);
}
