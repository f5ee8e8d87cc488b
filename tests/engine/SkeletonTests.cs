/*
 * Plays a small two-bone skeleton and checks its events, queue, tracks and the node that follows
 * its hand. The constructor builds the figure and subscribes to the state before any frame runs,
 * so not even the event at time 0 is missed. The log then holds events by name and completions as
 * "name done", and hand.Position shows the pose in world units of 100 points.
 */
namespace Glyphvale.Tests;

public sealed class SkeletonTests : EngineTest
{
    private readonly List<string> log = [];
    private readonly SkeletonGraphic figure;
    private readonly AnimationState state;
    private readonly Node hand;

    public SkeletonTests()
    {
        // The hand comes before its parent arm, so the order of the bones must not matter. At rest
        // it is at (1, 0); raise turns it to (0, 1), and reach adds up to 100 to its own x.
        var json = """
            { "sheet": "Particles", "start": "idle", "startLoops": true,
              "bones": [{ "name": "hand", "parent": "arm", "at": [100, 0] }, { "name": "arm" }],
              "animations": {
                "idle": { "duration": 0.5, "tracks": [], "events": "0:breath" },
                "raise": { "duration": 1, "tracks": [{ "bones": "arm", "rotation": "0:0, 1:90" }], "events": "0.4:move, 1:attack" },
                "reach": { "duration": 1, "tracks": [{ "bones": "hand", "x": "0:0, 1:100" }] } } }
            """u8;
        figure = new Node("figure").Add(new SkeletonGraphic { Data = SkeletonData.Parse("test", json, Stage.Package) });
        hand = figure.Node.AddChild("hand").Add(new BoneFollower { Bone = "hand" }).Node;
        state = figure.State!;
        state.Complete += entry => log.Add($"{entry.Name} done");
        state.Event += (_, moment) => log.Add(moment.Name);
    }

    [Fact]
    public void The_starting_animation_plays_by_itself_and_completes_each_loop()
    {
        Player.Wait(1.1);

        Assert.Equal(["breath", "idle done", "breath", "idle done", "breath"], log);
    }

    [Fact]
    public void Events_come_before_completion_even_in_one_long_frame_and_the_last_pose_holds()
    {
        // One frame now covers 100 / 60 = 1.67 seconds, more than the whole animation.
        figure.TimeScale = 100;
        state.SetAnimation(0, "raise", loop: false);

        Player.Step(5);

        Assert.Equal(["move", "attack", "raise done"], log);
        Near.Equal(0, 1, hand.Position);
    }

    [Fact]
    public void An_animation_that_is_replaced_cleared_or_destroyed_raises_nothing_more()
    {
        figure.TimeScale = 100;
        // Destroying the figure has to come last, as the other two need it alive.
        Action[] interrupts = [() => state.SetAnimation(0, "reach", false), state.ClearTracks, figure.Node.DestroyNow];
        foreach (var interrupt in interrupts)
        {
            void Interrupt(TrackEntry entry, SkeletonEvent moment) => interrupt();
            // The logging handler was subscribed earlier, so "move" is noted before the
            // interruption. The attack and the completion of raise must then stay out, although
            // the same frame has passed them.
            state.Event += Interrupt;
            state.SetAnimation(0, "raise", loop: false);
            Player.Step(2);
            state.Event -= Interrupt;
        }

        Assert.Equal(["move", "reach done", "move", "move"], log);
    }

    [Fact]
    public void A_queue_follows_a_loop_at_its_end_after_each_delay_and_a_handler_may_start_the_next()
    {
        Player.Wait(0.7);
        log.Clear();
        // Counted from the start, idle ends its loop at 1.0, reach runs to 2.0 and stays current
        // through the delay, and raise runs from 2.5 to 3.5. The samples are taken at 0.9, 1.1,
        // 2.4, 2.7 and 3.7.
        state.AddAnimation(0, "reach", loop: false);
        state.AddAnimation(0, "raise", loop: false, delay: 0.5f);
        state.Complete += entry => _ = entry.Name == "raise" ? state.SetAnimation(0, "idle", loop: true) : null;

        var playing = new List<string>();
        foreach (var seconds in new[] { 0.2, 0.2, 1.3, 0.3, 1 })
        {
            Player.Wait(seconds);
            playing.Add(state.Current(0)!.Name);
        }

        Assert.Equal(["idle", "reach", "reach", "raise", "idle"], playing);
        Assert.Equal(["idle done", "reach done", "move", "attack", "raise done", "breath"], log);
    }

    [Fact]
    public void A_follower_keeps_up_with_its_bone_in_every_frame_and_with_a_new_animation_at_once()
    {
        state.SetAnimation(0, "reach", loop: false);
        var xs = new List<float>();
        for (var frame = 0; frame < 3; frame++)
        {
            Player.Wait(0.25);
            xs.Add(hand.Position.X);
        }

        // The new animation blends in from the last pose, and the follower moves with the blend from the next frame on.
        state.SetAnimation(0, "raise", loop: false);
        Player.Wait(0.25);

        // The keys are eased: a quarter of the time covers only 0.15 of the way.
        Assert.Equal([1.15f, 1.5f, 1.85f], xs.Select(x => MathF.Round(x, 2)));
        // By the same easing the arm has turned about 13 degrees of its 90, and the hand is back
        // at distance 1, so nothing of reach is left in the blend.
        Assert.Equal((0.97f, 0.23f), (MathF.Round(hand.Position.X, 2), MathF.Round(hand.Position.Y, 2)));
    }

    [Fact]
    public void Tracks_add_up_and_cleared_tracks_leave_the_pose_until_it_is_reset()
    {
        state.SetAnimation(0, "raise", loop: false);
        state.SetAnimation(1, "reach", loop: false);
        Player.Wait(1.1);
        state.ClearTracks();
        Player.Step();
        // Raise turns the arm upwards while reach doubles the hand's distance from it.
        Near.Equal(0, 2, hand.Position);

        figure.ResetPose();
        Player.Step();
        Near.Equal(1, 0, hand.Position);
    }

    [Fact]
    public void A_missing_animation_is_an_error_rather_than_a_wait_without_end() =>
        Assert.Throws<KeyNotFoundException>(() => state.SetAnimation(0, "fly", loop: false));
}
