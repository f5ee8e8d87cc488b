/*
 * Checks the service that places effects on a screen or flies them to a target, down to when each
 * one ends and whether its node survives. The constructor creates the canvas and registers a
 * layout under the Spark path, which must be done before an effect is requested by that path. Most
 * tests pass the shared request, whose effectObj receives the created node, and use NoteEnd as the
 * callback to log the node with the elapsed time. The last two tests cover the emblems of level
 * kinds and the names of combo levels.
 */
namespace Glyphvale.Tests;

public sealed class EffectServiceTests : GameTest
{
    private const string Spark = "Prefab/Effect/Spark";

    private readonly Node canvas;
    /// <summary>
    /// Tests change this object freely, as xUnit builds a new instance of the class for each test
    /// case. With no parent the effect goes on the canvas.
    /// </summary>
    private readonly EffectInfo request = new(Spark, parent: null, Vector2.Zero, Vector2.One);
    private readonly List<(Node Effect, double Time)> ends = [];

    public EffectServiceTests()
    {
        canvas = GameScene.CreateScreenManager().uiCanvas;
        Stage.Templates.Register(Spark, LayOutSkeletalEffect);
    }

    [Theory]
    [InlineData(0.5f, false, false)]
    [InlineData(0, false, true)]
    [InlineData(0.5f, true, true)]
    [InlineData(-1, true, true)]
    public void A_standing_effect_is_destroyed_only_when_it_has_a_lifetime_and_no_callback(
        float lifetime, bool hasCallback, bool stays)
    {
        var effect = PlayEffectManager.PlayNormalEffect(request, lifetime, hasCallback ? NoteEnd : null);
        // Checked before any time passes: even a negative lifetime must not call back from within
        // the call itself.
        Assert.Equal((effect, canvas, 0), (request.effectObj, effect.Parent, ends.Count));

        Player.Wait(1);

        Assert.Equal((stays, hasCallback ? 1 : 0), (effect.IsAlive, ends.Count));
        // A negative lifetime counts as zero, so -1 ends at about 0 s. Without a callback the list
        // is empty and this passes.
        Assert.All(ends, end => Assert.Equal(MathF.Max(0, lifetime), end.Time, 0.02));
    }

    [Fact]
    public void A_flight_waits_then_moves_and_scales_and_ends_on_arrival_even_on_a_hidden_screen()
    {
        // The offset shows that the flight's points are world positions and not relative to the
        // parent; being hidden must not stop the flight.
        request.parent = canvas.AddChild("Screen").At(50, 50).Hidden();
        request.SetDestScale(new Vector2(3));
        request.SetEase(Ease.Linear);

        PlayEffectManager.PlayFlyEffect(request, new Vector2(-1, 0), new Vector2(3, 2), flyTime: 1, delayTime: 0.5f);
        var effect = request.effectObj!;
        Player.Wait(0.4);
        Near.Equal(-1, 0, effect.Position);
        Assert.Equal(Vector2.One, effect.Scale);

        // Now at 1 s: after the delay of 0.5 s half of the flight is done, and linear easing puts
        // the effect midway between (-1, 0) and (3, 2), at (1, 1).
        Player.Wait(0.6);
        Near.Equal(1, 1, effect.Position);

        Player.Wait(0.55);
        // At 1.55 s the flight, due at 0.5 + 1 = 1.5 s, is over; the destroyed node still tells
        // its last scale.
        Assert.Equal((false, new Vector2(3)), (effect.IsAlive, effect.Scale));
    }

    /// <summary>
    /// The end is delay + flight + appended time: 0.5 + 1 + 0.25 = 1.75. A negative delay counts as
    /// none, which gives 1.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.75)]
    [InlineData(-5, 1.25)]
    public void A_lingering_flight_ends_its_appended_time_after_arrival(float delay, double end)
    {
        PlayEffectManager.PlayFlyEffectWithAppendingTime(request, Vector2.Zero, Vector2.One, 1, 0.25f, NoteEnd, delay);

        Player.Wait(3);

        var (effect, time) = Assert.Single(ends);
        Assert.Equal(end, time, 0.02);
        Near.Equal(1, 1, effect.Position);
        Assert.Equal(Vector2.One, effect.Scale);
    }

    [Fact]
    public void A_rider_sits_on_the_bone_of_an_effect_that_flies_to_the_bone_of_another()
    {
        var target = PlayEffectManager.CreateEffect(Spark, null, new Vector2(0, 3), Vector2.One);
        // The carrier is created while the request still has no parent, so it lands on the canvas;
        // only then does it become the parent of the rider.
        request.parent = PlayEffectManager.CreateEffect(request);

        PlayEffectManager.PlayFlyEffectForParent(request, target, flyTime: 1, callback: NoteEnd);
        Player.Wait(1.1);

        // The bone lies 1 to the right of its effect. The target at (0, 3) has it at (1, 3), where
        // the carrier arrives, and the rider on the carrier's own bone ends at (2, 3).
        Near.Equal(1, 3, request.parent.Position);
        Near.Equal(2, 3, Assert.Single(ends).Effect.Position);
    }

    [Fact]
    public void A_level_kinds_emblem_loops_its_icon_animation_and_a_plain_level_has_none()
    {
        var path = Common.GetItemEffectResPath(ItemEffecType.SCISSOR);
        // Registers a layout just when the path has none, so an existing template stays in use.
        if (Stage.Templates.Find(path) is null)
        {
            Stage.Templates.Register(path, LayOutSkeletalEffect);
        }

        var emblem = Common.GetGamePlayAnimation(GamePlayType.SCISSOR, canvas, new Vector2(10, 20))!;

        Assert.Equal((new Vector2(10, 20), new Vector2(180)), (emblem.LocalPosition, emblem.Scale));
        Assert.True(emblem.GetInChildren<SkeletonGraphic>()?.State?.Current(0) is { Name: "GK_icon", Loop: true });
        Assert.Null(Common.GetGamePlayAnimation(GamePlayType.BASE, canvas, Vector2.Zero));
    }

    /// <summary>
    /// Names exist for levels 1 to 6; 0 and 7 lie just outside and give no name. The part after the
    /// last underscore is compared.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Good")]
    [InlineData(6, "Unbelieveable")]
    [InlineData(7, "")]
    public void Combo_levels_count_from_one(int level, string name) =>
        Assert.Equal(name, ComboHitUI.GetComboEffName(level).Split('_')[^1]);

    private static void LayOutSkeletalEffect(Node root) => Puppet.AddTo(root).Node.Add<PlayEffectAnimation>();

    private void NoteEnd(Node effect) => ends.Add((effect, Time.Elapsed));
}
