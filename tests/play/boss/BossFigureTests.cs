/*
 * Checks the daily boss in three parts: the anger counter that times its strikes, the animations
 * of its figures, and its hit point bar. The figure tests give an order and let Watch list the
 * animations that follow; the bar tests change a Counter made by BarAt, which passes each change
 * on to the bar.
 */
namespace Glyphvale.Tests;

public sealed class BossFigureTests : InstalledGameTest
{
    private readonly Node canvas;

    public BossFigureTests() => canvas = GameScene.CreateScreenManager().uiCanvas;

    [Theory]
    [InlineData(3, "- ready angry angry")]
    [InlineData(1, "angry angry angry angry")]
    public void Anger_warns_one_word_ahead_and_is_held_until_it_is_released(int frequency, string expected)
    {
        // With a frequency of 3 the first word does nothing, the second warns, the third brings
        // anger and the fourth leaves it in place. With 1 there is no room for a warning, so the
        // first word already angers.
        var anger = new BossAngerCounter(frequency);
        string AfterAWord(int _)
        {
            anger.AddBossAnger();
            return anger.ReadyToAttack() ? "ready" : anger.HasAnger ? "angry" : "-";
        }

        // The second round must repeat the first, which shows that cancelling also starts the
        // count over.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 4).Select(AfterAWord)));
            anger.CancelBossAnger();
            Assert.False(anger.HasAnger);
        }
    }

    [Theory]
    [InlineData(DailyBossType.COMMON_DAILYBOSS)]
    [InlineData(DailyBossType.FOIBLE_DAILYB0SS)]
    [InlineData(DailyBossType.BOMB_DAILYBOSS)]
    public void A_figure_returns_to_its_threat_after_a_hit_and_to_rest_after_its_strike(DailyBossType kind)
    {
        var figure = Template.Load(Common.GetDailyBossResPath(kind)).Instantiate<DailyBossAnimationPlayer>(canvas);

        Assert.Equal("hit idle", Watch(figure, figure.BossHit));
        Assert.Equal("attack01 attack02+fire", Watch(figure, figure.BossReadyAttack));
        // A figure that was hit while threatening plays hit2 and returns to attack02 with its
        // fire, where a resting one plays hit and returns to idle.
        Assert.Equal("hit2 attack02+fire", Watch(figure, figure.BossHit));
        Assert.Equal("hit2 attack02+fire", Watch(figure, figure.BossHit));
        // The effect must be reused or replaced: two hits during the threat may not leave a second
        // particle system behind.
        Assert.Single(figure.Node.GetAllInChildren<ParticleSystem>());
        Assert.Equal("attack03 idle", Watch(figure, figure.BossAttack));
        Assert.Equal("attack01 attack02+fire", Watch(figure, figure.BossReadyAttack));
        Assert.Equal("disappear", Watch(figure, figure.BossDie));
    }

    [Fact]
    public void A_looping_strike_goes_on_until_it_is_finished()
    {
        var boss = canvas.AddChild("Boss").Add(new DailyBossSkeletonAnimator
        {
            skeletonGraphic = Puppet.AddTo(canvas.AddChild("Skeleton"), "idle", "attack03", "attack04"),
            readyAttackEffectPrefab = new Template("Nothing", _ => { }),
            attackActionLoop = true,
        });

        // attack03 is all that plays for the whole watch, as the loop ends only with
        // BossFinishAttack, which adds attack04 before rest.
        Assert.Equal("attack03", Watch(boss, boss.BossAttack));
        Assert.Equal("attack04 idle", Watch(boss, boss.BossFinishAttack));
    }

    [Fact]
    public void The_guard_stays_behind_its_shield_until_it_is_told_to_idle()
    {
        var guard = canvas.AddChild("Guard").Add(new GuardDailyBossAnimator
        {
            skeletonGraphic = Puppet.AddTo(canvas.AddChild("Skeleton"), "born", "idle", "idle2", "attack03", "hit", "hit3"),
            readyAttackEffectPrefab = new Template("Nothing", _ => { }),
        });

        // Its flinch starts the skeleton afresh, and the figure must still hear of every end after that.
        Assert.Equal("hit idle", Watch(guard, guard.BossHit));
        Assert.Equal("attack03", Watch(guard, guard.BossAttack));
        Assert.Equal("hit3 idle2", Watch(guard, guard.BossHit));
        // Behind the shield neither a threat nor a strike changes the animation, although
        // currentState does become Attack; only BossIdle lowers the shield, through born.
        Assert.Equal("idle2", Watch(guard, guard.BossReadyAttack));
        Assert.Equal("idle2", Watch(guard, guard.BossAttack));
        Assert.Equal((true, DailyBossState.Attack), (guard.InShieldState, guard.currentState));
        Assert.Equal("born idle", Watch(guard, guard.BossIdle));
        Assert.False(guard.InShieldState);
    }

    [Fact]
    public void A_loss_drops_the_front_bar_at_once_also_in_the_middle_of_a_heal()
    {
        var (bar, hp) = BarAt(4, of: 10);

        hp.Plus(2);
        Player.Wait(0.5);
        // The heal from 4 to 6 is still moving the front bar towards 0.6, so the loss lands in the
        // middle of it.
        Assert.InRange(bar.bossHpProgress.FillAmount, 0.45f, 0.59f);
        hp.Minus(4);
        // 6 minus 4 leaves 2 of 10, and the front bar must be there without a step in between,
        // while the inner bar follows later.
        Assert.Equal(0.2f, bar.bossHpProgress.FillAmount);
        Assert.True(bar.bossHpProgressInner.FillAmount > 0.45f);
        Player.Wait(2);

        Near.Equal(0.2f, 0.2f, new Vector2(bar.bossHpProgress.FillAmount, bar.bossHpProgressInner.FillAmount));
        Assert.Equal(["2/10"], Player.Texts());
    }

    [Theory]
    [InlineData(4, 2, "6/10 +2")]
    [InlineData(4, -1, "3/10 -1")]
    [InlineData(10, 3, "10/10")]
    [InlineData(0, -1, "0/10")]
    public void A_number_floats_up_only_when_the_hit_points_really_change(int before, int change, string expected)
    {
        // The counter stays between 0 and its maximum, so 10 plus 3 and 0 minus 1 change nothing
        // and no number floats up.
        var (_, hp) = BarAt(before, of: 10);

        (change > 0 ? (Action<int>)hp.Plus : hp.Minus)(Math.Abs(change));

        Assert.Equal(expected, string.Join(' ', Player.Texts()));
    }

    [Fact]
    public void A_hit_on_the_shield_reports_back_even_if_the_bar_changes_meanwhile()
    {
        var (bar, hp) = BarAt(4, of: 10);
        var reports = 0;

        bar.AttackShield(new Counter(1, 0, 2), () => reports++);
        // Changes the hit points while the shield's hit is still being shown; its callback must
        // neither get lost nor come twice.
        hp.Minus(1);
        Player.Wait(2);

        Assert.Equal(1, reports);
    }

    private (DailyBossProgressBar Bar, Counter Hp) BarAt(int points, int of)
    {
        var bar = DailyBossProgressBar.AddTo(canvas, 300);
        // The counter gets the bar's UpdateBossHp as its callback, so Plus and Minus in a test
        // redraw the bar without further calls.
        var hp = new Counter(points, 0, of, bar.UpdateBossHp);
        bar.Init(DailyBossType.COMMON_DAILYBOSS, hp, 0);
        return (bar, hp);
    }

    /// <summary>The animations that follow an order, marked where the ready effect shows.</summary>
    private string Watch(DailyBossAnimationPlayer figure, Action order)
    {
        order();
        var seen = new List<string>();
        for (var frame = 0; frame < 180; frame++)
        {
            Player.Step();
            var isBreathing = figure.Node.GetAllInChildren<ParticleSystem>().Any(fire => fire.Node.IsActiveInTree);
            seen.Add(figure.skeletonAnim.Playing() + (isBreathing ? "+fire" : ""));
        }

        // Distinct keeps the first appearance of each entry, so an animation that loops or comes
        // back is listed once, and 180 frames must be enough for the last one to start.
        return string.Join(' ', seen.Distinct());
    }
}
