/*
 * Instantiates the bomb effect and reads its countdown frame by frame. Watch steps the game and
 * gathers what Shown reports, so a whole countdown becomes one short text to compare.
 */
namespace Glyphvale.Tests;

public sealed class BombTests : InstalledGameTest
{
    private const string BombEffect = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS6_zhadan";

    private readonly Bomb bomb;

    public BombTests() => bomb = Template.Load(BombEffect).Instantiate<Bomb>(GameScene.CreateScreenManager().uiCanvas);

    [Theory]
    [InlineData(7.2f, "8 7 6 digit5 digit4 digit3 digit2 digit1 -")]
    [InlineData(0f, "-")]
    public void A_bomb_counts_down_in_numbers_then_in_digits_and_goes_off_once(float seconds, string expected)
    {
        var blasts = 0;
        // The time is shown rounded up, so 7.2 seconds starts at 8, and from 5 down the digits are
        // animations. With 0 nothing is shown, but the blast still comes once.
        bomb.SetData(seconds, () => blasts++);

        var shown = Watch(10);

        Assert.Equal(expected, string.Join(' ', shown));
        Assert.Equal(1, blasts);
        Assert.Equal("idle", bomb.animationPlayer.skeletonGraphic!.Playing());
    }

    [Fact]
    public void A_defused_bomb_stops_without_going_off_and_can_be_armed_again()
    {
        var blasts = 0;
        bomb.SetData(3, () => blasts++);
        Player.Wait(1.5);

        bomb.ResetData();
        var shown = Watch(4);

        Assert.Equal(("-", 0, 0f), (string.Join(' ', shown), blasts, bomb.GetTime()));
        Assert.Equal("attack", bomb.animationPlayer.skeletonGraphic!.Playing());

        bomb.SetData(2, () => blasts++);
        Assert.Equal("digit2 digit1 -", string.Join(' ', Watch(3)));
        // The total is 1 because the defused countdown added nothing and the second arming went
        // off.
        Assert.Equal(1, blasts);
    }

    /// <summary>What the count shows, frame by frame, without repeats.</summary>
    private List<string> Watch(double seconds)
    {
        var shown = new List<string>();
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            var now = Shown();
            // Compares with the last entry alone, so a value that came back later would be listed
            // again.
            if (shown.Count == 0 || shown[^1] != now)
            {
                shown.Add(now);
            }

            Player.Step();
        }

        return shown;
    }

    private string Shown()
    {
        // A hidden countdown is checked first, because its children may still be marked active
        // themselves.
        var count = bomb.countdown;
        return !count.Node.IsActiveInTree ? "-"
            : count.timeTxt.Node.Active ? count.timeTxt.Value
            : count.skeletonAnim.Node.Active ? "digit" + count.skeletonAnim.Playing()
            : "-";
    }
}
