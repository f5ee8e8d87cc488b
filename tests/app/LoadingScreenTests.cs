/*
 * Checks the loading screen's bar, percentage text and logo animation, each read from the nodes
 * that the player would see. The constructor makes a fresh screen for each test, and the shared
 * counter records how often the screen reports that it is done.
 */
namespace Glyphvale.Tests;

public sealed class LoadingScreenTests : GameTest
{
    private readonly AsyncLoadScene screen;
    private int calls;

    public LoadingScreenTests()
    {
        GameScene.CreateScreenManager();
        screen = AsyncLoadScene.ResetAsyncLoading();
    }

    private float Bar => Player.Find("Bar").Require<Slider>().Value;

    /// <summary>
    /// Reads the name of the animation on track 0, or null while that track is empty.
    /// </summary>
    private string? LogoAnimation =>
        screen.Node.GetInChildren<SkeletonAnimationPlayer>()!.skeletonGraphic!.State!.Current(0)?.Name;

    [Fact]
    public void The_bar_stands_until_it_is_started_then_only_rises_and_reports_once_when_it_is_full()
    {
        Player.Wait(1);
        Assert.Equal("Loading (0%) ...", Player.TextOf("Progress"));

        screen.AutoLoading(() => calls++);
        var shown = new List<float>();
        Player.WaitUntil(() =>
        {
            // Sampling inside the condition catches the bar while it moves, not just its end.
            shown.Add(Bar);
            return calls > 0;
        });
        Player.Wait(2);

        // Equal to its own sorted copy means that the bar never fell between samples. The number
        // of samples times the frame length gives the duration.
        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown.Count * Player.FrameSeconds, 2.5, 3.5);
        Assert.Equal((1, 1f, "Loading (100%) ..."), (calls, Bar, Player.TextOf("Progress")));
    }

    [Fact]
    public void The_percentage_is_rounded_up()
    {
        // 0.1 percent must already show as 1.
        screen.SetProgress(0.001f);

        Assert.Equal("Loading (1%) ...", Player.TextOf("Progress"));
    }

    [Fact]
    public void The_logo_comes_in_and_then_idles()
    {
        Assert.Equal("01", LogoAnimation);

        Player.Wait(10);

        Assert.Equal("02", LogoAnimation);
    }

    [Fact]
    public void The_logo_can_leave_before_it_has_come_in_and_reports_once_when_it_is_gone()
    {
        screen.TweenOut(() => calls++);
        Player.Step();
        Assert.Equal(0, calls);

        Player.Wait(10);

        Assert.Equal((1, "03"), (calls, LogoAnimation));
    }
}
