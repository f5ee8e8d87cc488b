/*
 * Checks how game time is kept and handed out: the saved clock, the timers it advances, delayed
 * coroutines and the self-driven TTimer. The tests move the device's time through Host.Clock and
 * Player.Sleep, and run frames through Player.Wait and Player.Step. A restart is imitated by
 * creating another clock after Save. The nested Timer records what the clock does to it and can
 * call back into the clock in the middle of a pass.
 */
namespace Glyphvale.Tests;

public sealed class ClockTests : GameTest
{
    [Fact]
    public void The_clock_follows_real_time_and_does_not_go_back_with_the_device()
    {
        var clock = GameScene.CreateClock();
        Assert.True(PlayerPrefsManager.HasKey(PrefKeys.LocalBaseDateTime));
        // With game time stopped, the five hours can reach the clock only through real time.
        Time.Scale = 0;
        Player.Sleep(TimeSpan.FromHours(5));
        var lastSeen = Host.Clock.LocalNow;
        Assert.Equal(lastSeen, clock.Now, TimeSpan.FromMilliseconds(1));
        clock.Save();

        Host.Clock.LocalNow -= TimeSpan.FromDays(1);

        // The device now says a day earlier, yet the new clock stays near the saved time. It may
        // lag by up to 4096 seconds, a little over 68 minutes, but must not be ahead.
        Assert.InRange(GameScene.CreateClock().Now, lastSeen.AddSeconds(-4096), lastSeen);
    }

    [Fact]
    public void A_restart_never_runs_ahead_of_the_device()
    {
        for (var minutes = 0; minutes < 80; minutes += 10)
        {
            Host.Clock.LocalNow += TimeSpan.FromMinutes(10);
            GameScene.CreateClock().Save();

            // Unlike the range allowed after the device went back, this must match exactly at each
            // ten-minute step, so a saved time may not push the new clock past the device.
            Assert.Equal(Host.Clock.LocalNow, GameScene.CreateClock().Now);
        }
    }

    [Fact]
    public void Timers_get_the_time_of_their_mode_and_an_id_while_they_are_registered()
    {
        var clock = GameScene.CreateClock();
        var (normal, real) = (new Timer(TimerMode.Normal), new Timer(TimerMode.RealTime));
        // Ids count up from 1, and 0 means that nothing was added: the second add of the same
        // timer and the null both get 0 and use up no id, so the next timer gets 2.
        Assert.Equal([1u, 0u, 0u, 2u], [clock.Add(normal), clock.Add(normal), clock.Add(null), clock.Add(real)]);

        Time.Scale = 0.5f;
        Player.Wait(1);
        // The first call already took the timer out, so removing it again by reference gives 0, as
        // does an id that was not handed out.
        Assert.Equal([1u, 0u, 0u], [clock.RemoveById(1), clock.Remove(normal), clock.RemoveById(9)]);
        Player.Sleep(TimeSpan.FromMinutes(1));
        clock.Node.DestroyNow();

        // The normal timer got one second at half speed and was then removed, which leaves 0.5.
        // The real one got 1 + 60 = 61 seconds. Destroying the clock's node counts as its removal.
        Near.Equal(0.5f, 61, new Vector2(normal.Seconds, real.Seconds));
        Assert.All([normal, real], timer => Assert.Equal((1, 1), (timer.Additions, timer.Removals)));
    }

    [Fact]
    public void Timers_may_add_remove_and_clear_timers_while_they_are_advanced()
    {
        var clock = GameScene.CreateClock();
        var (quitter, victim, survivor, newcomer) = (new Timer(), new Timer(), new Timer(), new Timer());
        Array.ForEach([quitter, victim, survivor], timer => clock.Add(timer));
        quitter.OnAdvance = () =>
        {
            clock.Remove(quitter);
            clock.Remove(victim);
            clock.Add(newcomer);
        };

        Player.Step(2);
        // In the first step the quitter runs once, the victim is dropped before its turn and the
        // newcomer has to wait. The second step advances the survivor and the newcomer.
        Assert.Equal((1, 0, 2, 1), (quitter.Steps, victim.Steps, survivor.Steps, newcomer.Steps));

        survivor.OnAdvance = clock.Clear;
        Player.Step(2);
        // Clear runs during the survivor's third step, before the newcomer's turn, so the newcomer
        // stays at 1 and the last step advances neither.
        Assert.Equal((3, 1), (survivor.Steps, newcomer.Steps));
    }

    [Fact]
    public void Delayed_calls_wait_for_their_frames_or_seconds_unless_they_are_stopped()
    {
        var log = new List<string>();
        var stopped = DelayCall.CallBySeconds(0.5f, Note("stopped"));
        CoroutineManager.StartCoroutine(stopped);
        CoroutineManager.StopCoroutine(stopped);
        CoroutineManager.Delay(0, Note("no seconds"));
        CoroutineManager.Delay(0.49f, Note("half a second"));
        CoroutineManager.StartCoroutine(DelayCall.CallByFrames(0, Note("no frames")));
        CoroutineManager.StartCoroutine(DelayCall.CallByFrames(3, Note("three frames")));

        Player.Wait(1);

        // The frame in which they were started is the first to end.
        Assert.Equal(["no frames 0", "no seconds 1", "three frames 2", "half a second 30"], log);

        // The frame is read when the call runs, not when the note is made.
        Action Note(string name) => () => log.Add($"{name} {Time.Frame}");
    }

    [Fact]
    public void A_repeating_timer_completes_one_cycle_an_update_and_catches_up_later()
    {
        var calls = 0;
        var timer = new TTimer(0.1f, 3, () => calls++);
        Player.Sleep(TimeSpan.FromSeconds(0.25));

        timer.UpdateTimer();
        // Of the 0.25 seconds, one cycle uses 0.1 and 0.15 is carried over, although two cycles
        // would have fitted.
        Assert.Equal((1, 2u, false), (calls, timer.RemainingLoopsCount, timer.ShouldClear));
        Assert.Equal(0.15f, timer.CurrentCycleElapsedTime, 0.001f);

        timer.SetPaused(true);
        timer.UpdateTimer();
        Assert.Equal(1, calls);

        timer.SetPaused(false);
        // Five updates are more than the two remaining loops need, so this also shows that the
        // calls stop at three.
        Enumerable.Range(0, 5).ToList().ForEach(_ => timer.UpdateTimer());
        Assert.Equal((3, true), (calls, timer.ShouldClear));
    }

    private sealed class Timer(TimerMode mode = TimerMode.Normal) : ITimer
    {
        public TimerMode TimerMode => mode;

        public Action? OnAdvance { get; set; }

        public float Seconds { get; private set; }

        public int Steps { get; private set; }

        public int Additions { get; private set; }

        public int Removals { get; private set; }

        /// <summary>
        /// The step is counted before OnAdvance runs, so a timer that removes itself there still
        /// shows it.
        /// </summary>
        public void AdvanceTime(float deltaTime)
        {
            (Seconds, Steps) = (Seconds + deltaTime, Steps + 1);
            OnAdvance?.Invoke();
        }

        public void OnTimerAdded() => Additions++;

        public void OnTimerRemoved() => Removals++;
    }
}
