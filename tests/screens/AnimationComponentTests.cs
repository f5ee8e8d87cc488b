/*
 * Runs small animation components on one bare node and checks where it stands, what it shows,
 * which clips start and when. The tests move time on themselves with Player.Wait and Player.Step,
 * so the expected seconds follow from clip lengths and pauses. Tests of random clips get their
 * animator from AddAnimator, whose list records the start of a clip with its rounded second.
 * Ranges of equal minimum and maximum take the chance out of the random components.
 */
namespace Glyphvale.Tests;

public sealed class AnimationComponentTests : EngineTest
{
    private readonly Node node;

    public AnimationComponentTests() => node = new Node("Part").At(10, 20).Sized(50);

    /// <summary>
    /// Each end point is the start (10, 20) moved by 300 along one axis: Left gives 10 - 300 =
    /// -290, and Top gives 20 + 300 = 320 because y grows upwards.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, -290, 20)]
    [InlineData(Direction.Right, 310, 20)]
    [InlineData(Direction.Top, 10, 320)]
    [InlineData(Direction.Bottom, 10, -280)]
    public void A_slide_leaves_in_its_direction_and_turns_back_in_mid_flight(Direction direction, float x, float y)
    {
        var slide = node.Add(new GameAnimation { toDirection = direction, distance = 300 });

        slide.DoExitAnimation();
        Player.Wait(0.7);
        Near.Equal(x, y, node.AnchoredPosition);

        slide.ResetAnimation(isInToPosition: false);
        // Kept to show that the entry, begun 0.2 s into this exit, cuts it off. If both went on,
        // they would pull the node in opposite directions.
        var exit = slide.DoExitAnimation();
        Player.Wait(0.2);
        slide.DoEnterAnimation();
        Player.Wait(0.7);
        Assert.False(exit.IsComplete);
        Near.Equal(10, 20, node.AnchoredPosition);
    }

    [Fact]
    public void A_forced_entry_starts_off_the_screen_and_ends_where_the_part_first_stood()
    {
        var slide = node.Add(new SceneAnimation { toDirection = Direction.Top, distance = 300 });

        // The jump to the far position, 300 above the start, happens within the call, before any
        // time passes.
        slide.DoEnterAnimation(force: true);
        Near.Equal(10, 320, node.AnchoredPosition);
        Player.Wait(0.7);

        Near.Equal(10, 20, node.AnchoredPosition);
        // OriginalPosition is in units a hundred times as large, so (10, 20) reads as (0.1, 0.2).
        Near.Equal(0.1f, 0.2f, slide.OriginalPosition);
    }

    [Fact]
    public void A_number_roll_cycles_slows_down_and_stops_on_its_final_number()
    {
        var (text, ends) = (node.Add<Text>(), 0);
        node.Add<RollNumer>().SetData([1, 2, 3], 9, () => ends++);
        // Seeded with the empty text at frame 0, so the loop can compare with the last entry from
        // the start; the checks skip it by beginning at index 1.
        var changes = new List<(string Value, long Frame)> { ("", 0) };

        // Runs on well past the final number, so that a second call of the end callback would be
        // counted.
        while (Time.Elapsed < 3)
        {
            Player.Step();
            if (text.Value != changes[^1].Value)
            {
                changes.Add((text.Value, Time.Frame));
            }
        }

        Assert.Equal(["1", "2", "3", "1"], changes[1..5].Select(change => change.Value));
        // The last gap between rolling numbers must be at least twice the first one, which is what
        // slowing down means here.
        Assert.True(changes[^2].Frame - changes[^3].Frame >= 2 * (changes[2].Frame - changes[1].Frame));
        Assert.Equal(("9", 1), (changes[^1].Value, ends));
        Assert.InRange(changes[^1].Frame, 132, 133);
    }

    [Fact]
    public void Random_clips_are_spaced_by_their_length_and_their_pause()
    {
        var played = AddAnimator();
        // The clips last 1 s and the pause is fixed at 2 s: rest starts at 0, hop at 0 + 1 + 2 = 3
        // and again at 6. The next would come at 9, after the test has ended.
        node.Add(new RandomAnimation { defaultAnimName = "rest", mAnimations = [new("hop", 2, 2)] });

        Player.Wait(7);

        Assert.Equal([("rest", 0), ("hop", 3), ("hop", 6)], played);
    }

    /// <summary>
    /// The first jump comes after the fixed wait of 2 s. The second adds the trigger's own 3 s, 1 s
    /// for the default clip and another wait of 2 s: 2 + 3 + 1 + 2 = 8. With no weight on either
    /// trigger nothing is picked, and rest stays the one clip played.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(0, 1)]
    public void Random_triggers_go_by_weight_and_wait_for_their_time_and_the_default_clip(int weight, int clips)
    {
        var played = AddAnimator();
        node.Add(new RandomAnimator
        {
            deafaultAnimaName = "rest",
            minRandomTime = 2,
            maxRandomTime = 2,
            triggers = [new("never", 0, 0), new("jump", 3, weight)],
        });

        Player.Wait(9);

        Assert.Equal(new[] { ("rest", 0), ("hop", 2), ("hop", 8) }[..clips], played);
    }

    [Fact]
    public void A_missing_starting_clip_is_logged_by_name()
    {
        Host.ExpectError("fly");
        AddAnimator();
        node.Add(new PlayAnimation { animName = "fly" });

        Player.Step();

        Assert.Equal(
            ["+++++++++++++++++++++++:fly", "------------------------:\"Part\" has no clip \"fly\"."],
            Host.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void A_pointer_swings_aside_and_back_once_for_each_new_peg()
    {
        node.Add<RotateTrigger>();
        var (first, second) = (AddPeg(), AddPeg());

        // The calls run from left to right, and the order matters: the first peg swings the
        // pointer, the same peg does nothing the second time, and a new peg swings it again.
        Assert.Equal([-45, 0, -45], [FurthestSwing(first), FurthestSwing(first), FurthestSwing(second)]);
        Assert.Equal(0, node.Rotation);

        Node AddPeg() => new Node("Peg").Sized(50).Hidden().Add<TriggerArea>().Node;

        float FurthestSwing(Node peg)
        {
            var furthest = 0f;
            for (var frame = 0; frame < 60; frame++)
            {
                // The peg is active for the first frame alone, which makes one contact; the other
                // 59 frames give the pointer time to swing back. Swings are negative, so the
                // minimum is the furthest, and 0 means none.
                peg.Active = frame == 0;
                Player.Step();
                furthest = MathF.Min(furthest, node.Rotation);
            }

            return furthest;
        }
    }

    [Fact]
    public void The_play_buttons_figure_arrives_sparkles_at_its_hit_and_idles()
    {
        var (skeleton, hits) = (Puppet.AddTo(node), 0);
        var sparks = node.AddChild("Sparks").Add(new ParticleSystem { Effect = Stage.Package.Load<EffectData>("MeadowMagic") });
        var figure = node.Add(new PlayCollectStarsSkeletonAnimation
        {
            animPlayer = skeleton,
            anim = node.Add<Animator>(),
            myParticles = [sparks],
            OnAttackEvent = () => hits++,
        });

        figure.Clear();
        figure.Play();
        Player.Wait(0.1);
        Assert.Equal((0, false), (hits, sparks.IsPlaying));

        Player.Wait(0.5);
        Assert.Equal((1, true, "idle1"), (hits, sparks.IsPlaying, skeleton.Playing()));
    }

    /// <returns>The clips that it starts, each with the nearest second.</returns>
    private List<(string, int)> AddAnimator()
    {
        var (animator, played) = (node.Add<Animator>(), new List<(string, int)>());
        // The clip hop answers to the trigger jump, so a trigger that fires is recorded under the
        // clip's name.
        animator.Clips.AddRange(Make("rest"), Make("hop") with { Trigger = "jump" });
        return played;

        // The callback gets the time within the clip, and time 0 marks a start; at other times it
        // adds nothing.
        Clip Make(string name) => new(name, 1, time => played.AddRange(time == 0 ? [(name, (int)Math.Round(Time.Elapsed))] : []));
    }
}
