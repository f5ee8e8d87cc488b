/*
 * Runs the skeleton animation players on a puppet whose animations last half a second each. The
 * tests request animations, let game time pass and compare the names gathered in the shared list
 * of finished ones. The order and number of names show what was played, replaced, looped or
 * reported twice.
 */
namespace Glyphvale.Tests;

public sealed class SkeletonPlayerTests : EngineTest
{
    private readonly List<string> finished = [];

    /// <summary>
    /// Each step sets or adds an animation, or makes the skeleton ready. A set drops what was
    /// requested before it, so "add:wave set:bow ready" finishes only bow, while adds keep their
    /// order, even when one comes after the skeleton is ready.
    /// </summary>
    [Theory]
    [InlineData("set:wave set:bow ready", "bow")]
    [InlineData("set:wave ready set:bow", "bow")]
    [InlineData("add:wave set:bow ready", "bow")]
    [InlineData("set:wave add:bow add:idle ready", "wave bow idle")]
    [InlineData("add:wave add:bow ready add:idle", "wave bow idle")]
    public void Requests_that_come_before_the_skeleton_is_ready_wait_their_turn(string steps, string played)
    {
        var skeleton = new Node("Figure").Add<SkeletonGraphic>();
        var player = skeleton.Node.Add<SkeletonAnimationPlayer>();
        player.OnAnimComplete += Note;

        foreach (var step in steps.Split(' '))
        {
            switch (step.Split(':'))
            {
                case ["set", var name]:
                    player.SetAnimation(name);
                    break;
                case ["add", var name]:
                    player.AddAnimation(name);
                    break;
                default:
                    skeleton.Data = Puppet.Data();
                    skeleton.Initialize();
                    break;
            }
        }

        // Three animations in a row take 1.5 seconds, so all can finish, and one that wrongly
        // looped would show up as an extra name.
        Player.Wait(2);

        Assert.Equal(played.Split(' '), finished);
    }

    [Fact]
    public void Subscribers_hear_everything_once_across_a_fresh_start()
    {
        var player = Puppet.AddTo(new Node("Figure")).Node.Add<SkeletonAnimationPlayer>();
        player.OnAnimComplete += Note;
        player.OnAnimEvent += (_, moment) => finished.Add(moment.Name);

        player.InitWith("wave", loop: false);
        Player.Wait(1);
        // The second start also swaps the skeleton data. The handlers were added once, before the
        // first start, so a lost subscription would leave names out and a doubled one would repeat
        // them.
        player.InitWith(Puppet.Data(), "bow", loop: false);
        Player.Wait(1);

        Assert.Equal(["attack", "wave", "attack", "bow"], finished);
    }

    [Fact]
    public void The_simple_player_restarts_its_starting_animation_and_its_callbacks_end_with_a_fresh_start()
    {
        var player = Puppet.AddTo(new Node("Figure")).Node.Add<SimpleSkeletonAnimationPlayer>();
        player.InitWith("wave", loop: false);
        player.AddCompleteCallback(Note);

        player.SetAnimation("bow");
        // Restart goes back to wave, the animation given to InitWith, and not to bow, the latest
        // one set.
        player.Restart();
        Player.Wait(1);
        player.InitWith("bow", loop: false);
        Player.Wait(1);

        // The callback was added after the first InitWith and the second one drops it, so bow
        // finishes unheard.
        Assert.Equal(["wave"], finished);
    }

    [Fact]
    public void An_appearing_effect_goes_on_to_idle_and_still_tells_of_its_arrival()
    {
        var player = Puppet.AddTo(new Node("Figure")).Node.Add<PlayEffectAppearAnimation>();
        player.OnAnimComplete += Note;

        player.SetAnimation("born");
        // Born ends at 0.5 seconds and the looping idle at 1 and 1.5; a third idle would end only
        // at 2.
        Player.Wait(1.7);

        Assert.Equal(["born", "idle", "idle"], finished);
    }

    [Fact]
    public void The_light_player_plays_and_calls_back()
    {
        var skeleton = Puppet.AddTo(new Node("Figure"));
        var player = skeleton.Node.Add(new EffectAnimator { skeletonGraphic = skeleton, OnAnimComplete = Note });

        player.SetAnimation("wave");
        Player.Wait(1);

        Assert.Equal(["wave"], finished);
    }

    private void Note(TrackEntry entry) => finished.Add(entry.Name);
}
