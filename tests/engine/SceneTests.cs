/*
 * Pins down the life of nodes and components: the order of work within a frame, when hooks run,
 * how destruction and exceptions are contained, and how layout, reparenting and time behave. Probe
 * components write their hooks into the shared log, and a probe on a node with an empty name
 * writes the bare hook. Creating, enabling and destroying at once call hooks immediately, whereas
 * start, update, animate and late need a Player.Step or another call that runs frames.
 */
using System.Collections;

namespace Glyphvale.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> log = [];

    [Fact]
    public void A_frame_runs_pointer_updates_routines_tweens_animation_late_updates_and_destruction_in_that_order()
    {
        var node = new Node("").Sized(100);
        var probe = node.Add(new Probe(log));
        node.Add<Button>().Clicked += () => log.Add("click");
        probe.StartRoutine(NextFrame());
        Tween.After(0, () => log.Add("tween"));
        // This only marks the node: it still takes the click and goes through the whole frame
        // before its disable and destroy hooks run.
        node.Destroy();

        Player.TapAt(Canvas.Size / 2);

        Assert.Equal(
            ["create", "enable", "click", "start", "update", "routine", "tween", "animate", "late", "disable", "destroy"], log);

        IEnumerator NextFrame()
        {
            yield return null;
            log.Add("routine");
        }
    }

    /// <summary>
    /// The inner template is finished first, yet its hooks wait for the outer build to end. Being
    /// hidden, the inner probe is created but not enabled.
    /// </summary>
    [Fact]
    public void Creation_hooks_wait_for_the_whole_template_and_run_on_inactive_nodes_too()
    {
        var inner = new Template("inner", root => root.Add(new Probe(log)));

        Node.Build("outer", null, root =>
        {
            root.Add(new Probe(log));
            inner.Instantiate(root).Hidden();
            log.Add("laid out");
        });

        Assert.Equal(["laid out", "outer create", "outer enable", "inner create"], log);
    }

    [Fact]
    public void Enable_and_disable_follow_the_ancestors_and_start_runs_once()
    {
        var parent = new Node("parent").Hidden();
        var child = parent.AddChild("").Add(new Probe(log));
        Player.Step();
        parent.Active = true;
        Player.Step();
        parent.Active = false;
        // Leaving the hidden parent makes the child active again, so it is enabled without a
        // second start.
        child.Node.SetParent(null);
        Player.Step();
        child.Enabled = false;

        Assert.Equal(
            ["create", "enable", "start", "update", "disable", "enable", "update", "disable"],
            log.Where(hook => hook is not ("animate" or "late")));
    }

    [Fact]
    public void A_component_stopped_before_its_start_starts_once_it_runs_again_even_within_the_frame()
    {
        var sleeper = new Node("a").Add(new Probe(log));
        sleeper.Enabled = false;
        // The first update of b wakes a, whose start was skipped while it was disabled. The only
        // update of a in the log belongs to the second frame, ahead of b because a was made first.
        new Node("b").Add(new Probe(log) { During = hook => sleeper.Enabled |= hook == "update" });
        Player.Step();
        Player.Step();

        Assert.Equal(
            ["a create", "a enable", "a disable", "b create", "b enable", "b start", "b update", "a enable", "a start",
                "a update", "b update"],
            log.Where(hook => !hook.EndsWith("animate", StringComparison.Ordinal) && !hook.EndsWith("late", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_node_can_be_destroyed_at_once_inside_its_own_click()
    {
        var node = new Node("").Sized(100);
        var probe = node.AddChild("child").Add(new Probe(log));
        var tween = node.TweenScale(2, 0.1f).OnComplete(() => log.Add("tween"));
        node.Add<Button>().Clicked += () =>
        {
            // The child's hooks run inside this call, before the next line logs. No start appears,
            // since the click precedes the starts of its frame, and the tween dies without
            // completing.
            node.DestroyNow();
            log.Add("destroyed");
        };

        Player.TapAt(Canvas.Size / 2);
        Player.Wait(0.2);

        Assert.Equal(["child create", "child enable", "child disable", "child destroy", "destroyed"], log);
        Assert.False(node.Exists() || probe.Exists() || tween.IsActive);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void An_exception_is_logged_and_the_rest_of_the_frame_goes_on()
    {
        var faulty = new Node("faulty").Add(new Probe([]));
        // Set after the node is built, so create and enable pass. Start, update, animate and late
        // then throw, which with the tween makes the five errors counted below.
        faulty.During = hook => throw new InvalidOperationException($"broken {hook}");
        Tween.After(0, () => throw new InvalidOperationException("broken tween"));
        Tween.After(0, () => log.Add("tween"));
        new Node("").Add(new Probe(log));

        var failure = Assert.Throws<PlaytestException>(() => Player.Step());

        Assert.Contains("broken start", failure.Message);
        Assert.Equal(["create", "enable", "start", "update", "tween", "animate", "late"], log);
        Assert.Equal(5, Host.Logged.Count(entry => entry.IsError));
    }

    [Fact]
    public void Anchors_pivots_and_offsets_give_world_positions_at_once()
    {
        var bar = new Node("bar").Stretched(new Insets(84, 0, 84, 1164));
        // Positions are in units of 100 canvas points from the canvas centre at (384, 682). The
        // bar's top right corner is (684, 1364), so the pivot lies at (674, 1344), which gives
        // (2.9, 6.62), and the rectangle starts 40 by 60 below and left of it.
        var corner = bar.AddChild("corner").Pivoted(Anchor.TopRight).At(Anchor.TopRight, -10, -20).Sized(40, 60);

        Near.Equal(600, 200, bar.Size);
        Near.Equal(2.9f, 6.62f, corner.Position);
        Near.Equal(634, 1284, corner.ScreenRect.Min);

        bar.OffsetMax += new Vector2(-100, 0);
        Near.Equal(84, 1164, bar.ScreenRect.Min);
        Near.Equal(1.9f, 6.62f, corner.Position);
    }

    [Fact]
    public void A_stretched_size_follows_every_change_above_it_at_once()
    {
        var outer = new Node("outer").Sized(400, 300);
        var middle = outer.AddChild("middle").Stretched(new Insets(10, 10, 10, 10));
        var inner = middle.AddChild("inner").Stretched();
        var other = new Node("other").Sized(50, 60);
        Near.Equal(380, 280, inner.Size);

        outer.Size = new Vector2(200, 100);
        Near.Equal(180, 80, inner.Size);

        // Half of the outer width is 100, and the insets of 10 on either side leave 80.
        middle.AnchorMax = new Vector2(0.5f, 1);
        Near.Equal(80, 80, inner.Size);

        inner.SetParent(other, keepWorldPlacement: false);
        Near.Equal(50, 60, inner.Size);
        Near.Equal(80, 80, middle.Size);
    }

    [Fact]
    public void Moving_to_another_parent_keeps_either_the_world_placement_or_the_local_one()
    {
        var turned = new Node("turned").At(100, 0).Rotated(90).Scaled(2);
        var stays = new Node("stays").At(100, 200);
        var follows = new Node("follows").At(50, 0);

        // The node stays at (1, 2) in the world, 200 above its new parent. Undoing the turn of 90
        // degrees and the scale of 2 makes that (100, 0).
        stays.SetParent(turned);
        // The local (50, 0) is doubled and turned upwards, so the node lands 100 above the parent.
        follows.SetParent(turned, keepWorldPlacement: false);

        Near.Equal(100, 0, stays.LocalPosition);
        Near.Equal(1, 1, stays.WorldScale);
        Assert.Equal(0, stays.WorldRotation);
        Near.Equal(1, 1, follows.Position);
        Assert.Throws<InvalidOperationException>(() => turned.SetParent(stays));
    }

    [Fact]
    public void Game_time_follows_the_scale_and_skips_a_sleep_while_real_time_and_the_wall_clock_do_not()
    {
        var morning = Time.LocalNow;
        Time.Scale = 0;
        Player.Wait(1);
        Assert.Equal(0, Time.Elapsed);

        // The long sleep counts in full for real time, together with the second before it, but
        // adds at most one second of game time even at double speed.
        Time.Scale = 2;
        Player.Sleep(TimeSpan.FromDays(7));

        Assert.InRange(Time.Elapsed, 0.5, 1);
        Assert.Equal((7 * 86400) + 1, Time.RealElapsed, 3);
        Assert.Equal(morning.Date.AddDays(7), Time.LocalNow.Date);
    }
}
