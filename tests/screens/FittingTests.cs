/*
 * Checks how layouts adapt to screens of other shapes. The match mode and edge fitting are asked
 * of static helpers directly. Backdrop scaling needs a sized canvas, then the setup, then frames
 * in which the components act.
 */
namespace Glyphvale.Tests;

public sealed class FittingTests : GameTest
{
    [Theory]
    [InlineData(1080, 2340, ScreenMatchMode.Expand)]
    [InlineData(768, 1364, ScreenMatchMode.Expand)]
    [InlineData(1536, 2048, ScreenMatchMode.Shrink)]
    public void Only_a_screen_wider_than_the_reference_gets_the_shrink_mode(int width, int height, ScreenMatchMode mode) =>
        Assert.Equal(mode, ScreenAutoFit.ModeFor(new Vector2(width, height)));

    [Theory]
    [InlineData(768, 1364, 1, 1)]
    [InlineData(384, 2046, 0.5f, 1.5f)]
    public void Backdrops_are_scaled_as_far_as_the_canvas_differs_from_the_reference(int width, int height, float x, float y)
    {
        GameScene.CreateScreenManager().mapCanvas.Sized(width, height);
        ScreenSizer.Setup();
        var (even, stretched) = (new Node("Even").Add<BgScreenFit>(), new Node("Stretched").Scaled(2).Add<Adjuster>());

        Player.Step(2);

        // At 384 by 2046 the factors are 0.5 and 1.5: the even node takes 1.5 on both axes, and
        // the stretched one, starting at scale 2, ends at (1, 3).
        Assert.Equal((new Vector2(y), new Vector2(2 * x, 2 * y)), (even.Node.Scale, stretched.Node.Scale));
    }

    [Fact]
    public void Making_room_at_an_edge_moves_one_side_of_a_stretched_node_and_moves_or_grows_any_other()
    {
        var (page, bar) = (new Node("Page").Stretched(), new Node("Bar").Sized(100));

        foreach (var node in new[] { page, bar })
        {
            EdgeFitting.Resize(node, 30);
            EdgeFitting.Raise(node, 20);
        }

        // The stretched page keeps its position and loses 30 at the top and 20 at the bottom; the
        // bar grows from 100 to 130 and moves up by 20.
        Assert.Equal((new Vector2(0, 20), new Vector2(0, -30)), (page.OffsetMin, page.OffsetMax));
        Assert.Equal((new Vector2(0, 20), new Vector2(100, 130)), (bar.AnchoredPosition, bar.Size));
    }
}
