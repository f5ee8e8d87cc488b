/*
 * Checks the praise shown for combos and the comfort text, both made by one ComboHitUI on the
 * game's canvas. SetData with a level adds a compliment and hands it to the callback, and with
 * level 0 it ends the combo. Compliments expire by themselves while the frame stays, so tests wait
 * between calls to tell the two apart.
 */
namespace Glyphvale.Tests;

public sealed class ComboDisplayTests : InstalledGameTest
{
    private readonly ComboHitUI combos;

    public ComboDisplayTests() => combos = ComboHitUI.AddTo(GameScene.CreateScreenManager().uiCanvas);

    /// <summary>
    /// The burst is looked up by node name, and that of the top praise is spelled differently from
    /// the text, so the two cannot be derived from each other.
    /// </summary>
    [Theory]
    [InlineData(ComboHitUI.NormalCombo, 1, "Good!", "Good", false)]
    [InlineData(ComboHitUI.NormalCombo, 2, "Great!", "Great", true)]
    [InlineData(ComboHitUI.BonusCombo, 4, "Outstanding!", "Outstanding", true)]
    [InlineData(ComboHitUI.BonusCombo, 9, "Unbelievable!", "Unbelieveable", true)]
    public void A_combo_level_has_its_praise_and_its_burst_and_from_the_second_on_the_frame(
        int type, int level, string praise, string burst, bool isFramed)
    {
        var callbacks = 0;

        combos.SetData(type, level, _ => callbacks++);
        Player.Wait(0.3);

        Assert.Equal([praise], Player.Texts());
        Assert.Equal((1, true, isFramed), (callbacks, Player.Sees(burst), Player.Sees("ComboFrame")));
    }

    [Fact]
    public void A_warm_up_shows_nothing_and_leaves_nothing_behind()
    {
        var nodes = Stage.Root.Subtree().Count();

        combos.WarmUp();
        Player.Wait(2.5);

        Assert.Equal((nodes, false), (Stage.Root.Subtree().Count(), Player.Sees("Compliment")));
        Assert.Empty(Player.Texts());
    }

    [Fact]
    public void Compliments_stack_upwards_and_leave_in_real_time_while_the_frame_stays_until_the_combo_breaks()
    {
        var heights = new List<float>();
        // With the game clock stopped, the compliments can only leave if they run on real time.
        Time.Scale = 0;

        Praise();
        Praise();
        Player.Wait(1.4);
        Praise();
        // The second stands 80 above the first. By the third call, 1.4 seconds later, both have
        // left, so stacking starts again at 30.
        Assert.Equal([30, 110, 30], heights);

        Player.Wait(1.4);
        Assert.Equal((false, true), (Player.Sees("Compliment"), Player.Sees("ComboFrame")));

        combos.SetData(ComboHitUI.NormalCombo, 0);
        Assert.Equal((false, false), (Player.Sees("Compliment"), Player.Sees("ComboFrame")));

        void Praise() => combos.SetData(ComboHitUI.NormalCombo, 3, compliment => heights.Add(compliment.Node.LocalPosition.Y));
    }

    [Fact]
    public void The_newest_compliment_reads_whole_in_front_while_the_ones_still_up_step_back()
    {
        var shown = new List<Compliment>();

        for (var level = 1; level <= 3; level++)
        {
            combos.SetData(ComboHitUI.NormalCombo, level, shown.Add);
            Player.Wait(0.3);
        }

        // Only the newest keeps full alpha. It must also be the last compliment among the
        // children, since later siblings are drawn in front.
        Assert.Equal([0.3f, 0.3f, 1], shown.Select(compliment => compliment.ground.Alpha));
        Assert.Equal(shown[^1].Node, combos.Node.Children.Last(node => node.Get<Compliment>() is not null));
    }

    [Fact]
    public void A_comfort_replaces_the_one_before_it_and_stays_its_full_time()
    {
        // Each comfort comes while the previous one is still up, so a single text proves the
        // replacement. A leftover timer from an earlier one would cut a later one short.
        for (var i = 0; i < 8; i++)
        {
            combos.ShowCalmDown();
            Player.Wait(1.3);
            Assert.Single(Player.Texts());
        }

        // The last comfort has now been up for 1.55 seconds, so its time lies between 1.3 and
        // that.
        Player.Wait(0.25);
        Assert.Empty(Player.Texts());
    }
}
