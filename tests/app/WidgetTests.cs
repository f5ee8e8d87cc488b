/*
 * Tests interface components on nodes built by hand inside an installed game. Each test assembles
 * a node, sets its components, and then steps the player or taps by node name, so input takes the
 * same path as a real tap. Results are read from sprites, recorded callbacks, depths or the
 * pointer's hit test.
 */
namespace Glyphvale.Tests;

public sealed class WidgetTests : InstalledGameTest
{
    [Fact]
    public void A_switch_shows_its_state_and_tells_only_of_changes()
    {
        var (on, off) = (Sprite.Load("Icons/star"), Kit.Piece("message"));
        var node = new Node("Switch").Sized(100);
        var picture = node.Add(new Button { Image = node.Add<Image>() }).Image!;
        var toggle = node.Add(new TriggerButton { onSprite = on, offSprite = off });
        var changes = new List<bool>();
        toggle.onValueChanged += changes.Add;
        Assert.Same(off, picture.Sprite);

        toggle.Init(isOn: true);
        // Neither Init nor setting the state it already has raises the event, so the tap's false
        // is the only change recorded.
        toggle.SetOn(true);
        Assert.Same(on, picture.Sprite);
        Player.Tap("Switch");

        Assert.Equal([false], changes);
        Assert.Same(off, picture.Sprite);
    }

    [Fact]
    public void Click_handlers_share_one_listener_with_the_click_sound()
    {
        var node = new Node("Thing").Sized(100);
        var (clicked, dropped) = (new List<Node>(), new List<Node>());
        node.Add<ClickBtnSound>();
        UIEventListener.AddClickHandler(node, clicked.Add);
        UIEventListener.AddClickHandler(node, dropped.Add);
        // This makes a new delegate, but delegates with the same target and method are equal, so
        // the earlier handler is found and removed.
        UIEventListener.RemoveClickHandler(node, dropped.Add);
        Player.Step();

        Player.Tap("Thing");

        Assert.Equal([node], clicked);
        Assert.Empty(dropped);
        Assert.Single(node.Components.OfType<UIEventListener>());
        Assert.Equal("Sound_Sound/Sound_botton_1", Assert.Single(SoundManager.Instance.Node.Children).Name);
    }

    /// <summary>
    /// With isUI the node itself takes the depth, without it the renderers below do, and both does
    /// both. Removing the canvas clears the node's depth and puts lifted renderers back to 88; a
    /// renderer that was not lifted stays null. The image child has no depth of its own in any
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(true, false, 90, null, null)]
    [InlineData(false, false, null, 90, 88)]
    [InlineData(false, true, 90, 90, 88)]
    public void A_depth_control_lifts_what_its_mode_says_and_returns_to_its_first_depth(
        bool isUI, bool both, int? nodeLifted, int? rendererLifted, int? rendererAfterwards)
    {
        var node = new Node("Tile");
        var (renderer, picture) = (node.AddChild("Trail").Add<Line>().Node, node.AddChild("Face").Add<Image>().Node);
        var control = node.Add(new UIDepthControl { isUI = isUI, both = both, depth = 88 });
        Player.Step();

        control.Depth = 90;
        Assert.Equal((nodeLifted, rendererLifted, null), (node.Depth, renderer.Depth, picture.Depth));

        control.RemoveCanvas();
        Assert.Equal((null, rendererAfterwards, 88), (node.Depth, renderer.Depth, control.Depth));
    }

    [Fact]
    public void The_default_sorting_layer_lies_below_the_interface_whatever_the_order()
    {
        var front = new Node("Front").Sized(100).Add(new Image { CatchesPointer = true }).Node;
        var back = new Node("Back").Sized(100).Add(new Image { CatchesPointer = true }).Node;
        front.Add(new SortingOrderController { sortingOrder = 1 });
        back.Add(new SortingOrderController { sortingLayerName = SortingLayer.Default, sortingOrder = 500 });

        Player.Step();

        // Both nodes cover the centre. The layer decides before the order, so order 1 in front
        // beats order 500 in the default layer.
        Assert.Same(front, Input.HitTest(Canvas.Size / 2));
    }
}
