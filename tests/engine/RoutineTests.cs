/*
 * Checks when routines resume and when they end, by the frame numbers that Steps records around
 * each wait. The owner is an arbitrary component, needed because a routine lives only as long as
 * its owner is active.
 */
using System.Collections;

namespace Glyphvale.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<long> frames = [];
    private readonly Component owner;

    public RoutineTests() => owner = new Node("owner").Add<CanvasGroup>();

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_holds_the_next_one_back()
    {
        // At 60 frames a second 0.49 seconds take 30 frames, from 2 to 32. The nested routine adds
        // the second 32 and the first 33, and its parent goes on within that same frame. Waiting
        // for the end of the frame stays inside frame 40.
        owner.StartRoutine(Steps(
            () => null,
            () => Wait.Seconds(0),
            () => Wait.Seconds(0.49f),
            () => Steps(() => null),
            () => Platform.RunOnWorker("work", () => 1),
            () => Wait.Until(() => Time.Frame >= 40),
            () => Wait.EndOfFrame));

        Player.Wait(1);

        Assert.Equal([0, 1, 2, 32, 32, 33, 33, 34, 40, 40], frames);
    }

    [Fact]
    public void Only_real_waits_end_while_time_stands_still()
    {
        Time.Scale = 0;
        var scaled = owner.StartRoutine(Steps(() => Wait.Seconds(0.1f)));
        var real = owner.StartRoutine(Steps(() => Wait.RealSeconds(0.1f)));

        Player.Wait(1);

        Assert.True(scaled.IsRunning);
        Assert.False(real.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_ends_for_good_when_its_owner_is_destroyed_or_hidden(bool destroy)
    {
        owner.StartRoutine(Steps(() => null));

        if (destroy)
        {
            owner.DestroyNow();
        }
        else
        {
            owner.Node.Hidden().Active = true;
        }

        Player.Step(3);
        Assert.Single(frames);
    }

    /// <summary>
    /// Records one frame more than there are waits. The waits come as functions so that each is
    /// created only when the routine reaches it.
    /// </summary>
    private IEnumerator Steps(params Func<object?>[] waits)
    {
        foreach (var wait in waits)
        {
            frames.Add(Time.Frame);
            yield return wait();
        }

        frames.Add(Time.Frame);
    }
}
