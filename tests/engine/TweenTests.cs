/*
 * Checks tweens and sequences by stepping simulated time and comparing node values part of the way
 * and at the end. Callbacks write into the shared log, which shows both their order and whether
 * they ran at all. Unless a test sets an ease, the default one applies, which has covered three
 * quarters of the way at half time.
 */
namespace Glyphvale.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> log = [];

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_quad_and_runs_on_a_hidden_node()
    {
        var node = new Node("node").Hidden();
        node.TweenAnchoredX(200, 1).SetDelay(0.5f).OnComplete(() => log.Add("done"));
        Player.Wait(0.25);
        // The delay is still running, so the tween starts from this 100. Half a second into it the
        // value is 100 + 0.75 * 100 = 175, and y keeps its 7.
        node.At(100, 7);

        Player.Wait(0.75);
        Near.Equal(175, 7, node.AnchoredPosition);

        Player.Wait(1);
        Assert.Equal(new Vector2(200, 7), node.AnchoredPosition);
        Assert.Equal(["done"], log);
    }

    [Fact]
    public void Every_ease_but_hold_arrives_at_its_ends_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Hold]))
        {
            var values = Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f)).ToList();
            // With steps of a thousandth this allows a slope of up to 20, so a steep ease passes
            // while a break in its formula, or at either end, does not.
            Assert.True(values.Zip(values.Skip(1)).All(pair => Math.Abs(pair.Second - pair.First) < 0.02), $"{ease} jumps");
        }
    }

    [Fact]
    public void A_sequence_appends_joins_and_inserts_and_each_part_starts_from_where_the_last_left_off()
    {
        var node = new Node("node");
        // The first move fills 0 to 0.3 and the pause lasts until 0.5, where the move back and the
        // joined scaling start together. At 1.0 the move is half done, at 50, and the scaling a
        // quarter done, at 1.5. The scaling ends last, at 2.5, and completes the sequence.
        Tween.Sequence()
            .Append(node.TweenAnchoredX(100, 0.3f))
            .Append(() => log.Add($"at {node.AnchoredPosition.X}"))
            .AppendInterval(0.2f)
            .Append(node.TweenAnchoredX(0, 1).SetEase(Ease.Linear))
            .Join(node.TweenScale(3, 2).SetEase(Ease.Linear))
            .Insert(0.1f, () => log.Add("inserted"))
            .OnComplete(() => log.Add("done"));

        Player.Wait(1);
        Near.Equal(50, 0, node.AnchoredPosition);
        Near.Equal(1.5f, 1.5f, node.Scale);

        Player.Wait(1.6);
        Assert.Equal(["inserted", "at 100", "done"], log);
    }

    [Fact]
    public void Loops_restart_or_go_back_and_a_looping_sequence_repeats_its_callbacks()
    {
        var (restarts, swings) = (new Node("restarts"), new Node("swings"));
        Tween.Sequence().Append(() => log.Add("lap")).Append(restarts.TweenAnchoredX(100, 1).SetEase(Ease.Linear)).SetLoops(3);
        swings.TweenAnchoredX(100, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever, yoyo: true);

        // A quarter into the second lap the restarted node is at 25 again, while the swinging one
        // is on its way back at 75. At 4.25 it is in its fifth lap, going forward.
        Player.Wait(1.25);
        Near.Equal(25, 0, restarts.AnchoredPosition);
        Near.Equal(75, 0, swings.AnchoredPosition);

        Player.Wait(3);
        Assert.Equal(3, log.Count);
        Near.Equal(25, 0, swings.AnchoredPosition);
    }

    [Theory]
    [InlineData(false, 0.75f, 0)]
    [InlineData(true, 1f, 2)]
    public void Killing_stops_where_it_is_or_completes_once(bool complete, float expected, int callbacks)
    {
        var (byHandle, byTarget) = (new Node("handle").Scaled(0), new Node("target").Scaled(0));
        var sequence = Tween.Sequence().Append(byHandle.TweenScale(1, 1)).Append(() => log.Add("sequence"));
        byTarget.TweenScale(1, 1).OnComplete(() => log.Add("tween"));
        Player.Wait(0.5);

        sequence.Kill(complete);
        // The sequence is already dead, so this must neither move the node to its end nor run a
        // callback, even after a kill without completion.
        sequence.Kill(complete: true);
        byTarget.KillTweens(complete);
        Player.Wait(1);

        Near.Equal(expected, expected, new Vector2(byHandle.Scale.X, byTarget.Scale.X));
        Assert.Equal(callbacks, log.Count);
    }

    [Fact]
    public void A_sequence_that_a_callback_kills_plays_nothing_more()
    {
        var sequence = Tween.Sequence();
        sequence.Append(() => sequence.Kill()).Append(() => log.Add("later")).OnComplete(() => log.Add("done"));

        Player.Step(2);

        Assert.Empty(log);
    }

    [Fact]
    public void Only_real_time_tweens_run_while_time_stands_still()
    {
        Time.Scale = 0;
        Tween.After(0.1f, () => log.Add("scaled"));
        Tween.After(0.1f, () => log.Add("real")).SetRealTime();

        Player.Wait(1);

        Assert.Equal(["real"], log);
    }

    [Fact]
    public void Overlapping_punches_both_complete_and_leave_the_node_at_rest()
    {
        var node = new Node("node");
        node.PunchScale(0.3f, 0.2f).OnComplete(() => log.Add("first"));
        Player.Step(3);
        // Three frames are a quarter of 0.2 seconds, where the punch peaks. The next one starts
        // from this enlarged scale and must still come to rest at 1 rather than 1.3.
        Near.Equal(1.3f, 1.3f, node.Scale);

        node.PunchScale(0.3f, 0.2f).OnComplete(() => log.Add("second"));
        Player.Wait(1);

        Assert.Equal(Vector2.One, node.Scale);
        Assert.Equal(["first", "second"], log);
    }

    [Fact]
    public void A_path_is_walked_at_an_even_speed_and_a_curve_passes_through_its_points()
    {
        var (straight, curved) = (new Node("straight"), new Node("curved"));
        // The path begins at the node's own place, so it is 1 + 3 = 4 long, and half the time
        // leads 2 along it, to (1, 1). Time shared out by points would give (1, 0).
        straight.TweenPath([new(1, 0), new(1, 3)], 1).SetEase(Ease.Linear);
        curved.TweenPath([new(0, 0), new(1, 1), new(2, 0)], 1, curved: true).SetEase(Ease.Linear);

        Player.Wait(0.5);
        Near.Equal(1, 1, straight.Position);
        Near.Equal(1, 1, curved.Position);

        Player.Wait(0.25);
        // The straight line from (1, 1) to (2, 0) has x + y = 2, so the curve must bulge beyond
        // it.
        Assert.True(curved.Position.Y > 2.05f - curved.Position.X);
    }

    [Fact]
    public void Rotation_adds_whole_turns()
    {
        var wheel = new Node("wheel").Rotated(30);
        wheel.TweenRotationBy(1800, 1);

        Player.Wait(0.5);

        // 30 + 0.75 * 1800 = 1380; the angle is not wrapped at 360.
        Assert.Equal(1380, wheel.Rotation, 0.1f);
    }
}
