/*
 * Drives the pointer, wheel and keyboard through a simulated player and checks what buttons,
 * sliders, scroll views, input fields and polling code make of them. Events given straight to
 * Stage.Input take effect in the next Player.Step, so several can share one frame, while calls
 * such as Player.TapAt run their frames themselves. The Button helper makes buttons that write
 * their name into the shared log when clicked, so the log tells which were hit and in what order,
 * and an empty log means that no click came through.
 */
namespace Glyphvale.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Centre = Canvas.Size / 2;

    private readonly List<string> log = [];

    /// <summary>
    /// Both clicks are over before the first frame begins. Polling still gives each a frame of its
    /// own, in which the pointer counts as down, held and up together, and the third frame shows
    /// that nothing lingers.
    /// </summary>
    [Fact]
    public void Instant_clicks_all_land_and_each_is_seen_by_those_who_poll()
    {
        Button("button");
        var polls = new List<(bool, bool, bool)>();
        for (var click = 0; click < 2; click++)
        {
            Stage.Input.Press(Centre);
            Stage.Input.Release(Centre);
        }

        for (var frame = 0; frame < 3; frame++)
        {
            Player.Step();
            polls.Add((Input.PointerWentDown, Input.PointerHeld, Input.PointerWentUp));
        }

        Assert.Equal(["button", "button"], log);
        Assert.Equal([(true, true, true), (true, true, true), (false, false, false)], polls);
    }

    [Fact]
    public void A_fast_swipe_keeps_every_point_of_its_frame()
    {
        Stage.Input.Press(new Vector2(1, 1));
        Stage.Input.Move(new Vector2(300, 2));
        Stage.Input.Release(new Vector2(3, 600));

        Player.Step();

        Assert.Equal([new(1, 1), new(300, 2), new(3, 600)], Input.PointerTrail);
    }

    /// <summary>
    /// The buttons are 200 wide and stand at -200 and 200, so they cover -300 to -100 and 100 to
    /// 300, with the centre in the gap between them. The last point before the step decides the
    /// hover.
    /// </summary>
    [Fact]
    public void Hovering_follows_where_the_moves_of_a_frame_end()
    {
        var (left, right) = (Button("left").At(-200, 0), Button("right").At(200, 0));
        Stage.Input.Move(Centre + new Vector2(-200, 0));
        Stage.Input.Move(Centre + new Vector2(200, 0));
        Player.Step();
        Assert.Equal((ButtonState.Normal, ButtonState.Hovered), (left.State, right.State));

        Stage.Input.Move(Centre + new Vector2(200, 300));
        Stage.Input.Move(Centre + new Vector2(-200, 0));
        Player.Step();
        Assert.Equal((ButtonState.Hovered, ButtonState.Normal), (left.State, right.State));

        // Press and release fall on different buttons, so the right one ends up hovered and
        // neither is clicked.
        Stage.Input.Press(Centre + new Vector2(-200, 0));
        Stage.Input.Move(Centre);
        Stage.Input.Release(Centre + new Vector2(200, 0));
        Player.Step();
        Assert.Equal((ButtonState.Normal, ButtonState.Hovered), (left.State, right.State));
        Assert.Empty(log);
    }

    /// <summary>
    /// Without a depth the later sibling lies on top, so upper wins. A depth of 5 lifts lower above
    /// it and null restores the order; the last tap goes through upper because its CanvasGroup no
    /// longer catches the pointer.
    /// </summary>
    [Fact]
    public void The_pointer_hits_what_is_drawn_on_top_and_a_depth_can_be_taken_back()
    {
        var lower = Button("lower");
        var upper = Button("upper");
        Player.TapAt(Centre);
        lower.Node.Depth = 5;
        Player.TapAt(Centre);
        lower.Node.Depth = null;
        Player.TapAt(Centre);
        upper.Node.Add<CanvasGroup>().CatchesPointer = false;
        Player.TapAt(Centre);

        Assert.Equal(["upper", "lower", "upper", "lower"], log);
    }

    [Fact]
    public void What_comes_to_catch_the_pointer_in_a_subtree_that_held_nothing_catches_it_at_once()
    {
        Button("lower");
        var shelf = new Node("shelf").Sized(200);
        shelf.Depth = 5;
        var picture = shelf.AddChild("picture").Sized(200).Add<Image>();
        var moved = Button("moved", new Node("elsewhere").At(1000, 0));
        Player.TapAt(Centre);
        // The picture now swallows the tap without having a click handler, which is why four taps
        // leave only three names.
        picture.CatchesPointer = true;
        Player.TapAt(Centre);
        picture.CatchesPointer = false;
        // Keeping the local placement brings the button from 1000 to the right onto the middle of
        // the shelf, under the next tap.
        moved.Node.SetParent(shelf, keepWorldPlacement: false);
        Player.TapAt(Centre);
        moved.Node.DestroyNow();
        picture.Node.Add<Button>().Clicked += () => log.Add("added");
        Player.TapAt(Centre);

        Assert.Equal(["lower", "moved", "added"], log);
    }

    [Fact]
    public void Each_kind_of_event_bubbles_to_its_own_nearest_handler()
    {
        var outer = Button("outer");
        // The tap falls on the picture and each event climbs from there by itself: the slider
        // takes the position, (50 + 100) / 200 = 0.75, while the click passes it by and reaches
        // the outer button.
        var slider = outer.Node.AddChild("slider").Sized(200).Add(new Slider { Interactable = true });
        slider.Node.AddChild("picture").Sized(200).Add(new Image { CatchesPointer = true });

        Player.TapAt(Centre + new Vector2(50, 0));

        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(["outer"], log);
    }

    [Fact]
    public void No_click_comes_of_a_press_that_ends_elsewhere_is_cancelled_is_masked_out_or_is_on_a_disabled_button()
    {
        var mask = new Node("mask").Sized(100).Add<Mask>();
        var button = Button("button", mask.Node);
        Player.Swipe(Centre, Centre + new Vector2(300, 0));
        Player.Press(Centre);
        Assert.Equal(ButtonState.Pressed, button.State);
        Stage.Input.CancelPointer();
        Player.Release(Centre);
        Assert.False(Input.PointerWentUp || button.State == ButtonState.Pressed);
        // 80 from the centre is inside the button, which reaches 100, but outside the mask, which
        // reaches 50.
        Player.TapAt(Centre + new Vector2(80, 0));
        button.Interactable = false;
        Player.TapAt(Centre);

        Assert.Empty(log);
    }

    [Fact]
    public void A_scroll_view_takes_a_drag_from_its_button_coasts_and_settles_at_its_end()
    {
        // The content is 600 higher than the view, so dragging 150 up from the top leaves 1 - 150
        // / 600 = 0.75, give or take some coasting.
        var list = Scroller(null, new Vector2(400, 1000), horizontal: false);
        Button("item", list.Content).Stretched();

        Player.Swipe(Centre, Centre + new Vector2(0, 150));
        Assert.Equal(0.75f, list.NormalizedPosition.Y, 0.1f);
        Player.Wait(3);
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);
        Assert.Empty(log);

        Stage.Input.Wheel(new Vector2(0, 100));
        Player.Step();
        Assert.Equal(1, list.NormalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void A_sideways_drag_on_a_list_turns_the_pager_around_it()
    {
        var pager = Scroller(null, new Vector2(800, 400), horizontal: true);
        var list = Scroller(pager.Content, new Vector2(400, 1000), horizontal: false).At(-200, 0);
        // Without inertia the result is exact: 100 of the 400 that the content overhangs is 0.25.
        // The 20 upwards are lost on the list, because the drag as a whole belongs to the pager.
        pager.HasInertia = false;

        Player.Swipe(Centre, Centre + new Vector2(-100, 20));

        Assert.Equal(0.25f, pager.NormalizedPosition.X, 0.001f);
        Assert.Equal(1, list.NormalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void An_input_field_edits_at_its_caret_within_its_limit_and_has_the_keyboard_until_escape()
    {
        var node = new Node("field").Sized(400, 60);
        var field = node.Add(new InputField { Label = node.AddChild("label").Stretched().Add<Text>(), MaxLength = 6 });
        // Typed before the field has the keyboard, so it goes nowhere.
        Player.Type("lost");
        Player.Tap("field");
        Player.Type("ac😀");
        Player.PressKey(Key.Backspace);
        Player.PressKey(Key.Left);
        // One backspace has removed the whole emoji, and the caret stands between a and c. The tab
        // is dropped, and after 123 the six characters are used up, so the second emoji is
        // refused.
        Player.Type("b\t123😀");
        Assert.Equal("ab123c", field.Value);

        // The first back press only ends the editing and is hidden from polling; the second
        // reaches the game.
        Player.PressBack();
        Assert.False(Input.KeyWentDown(Key.Escape) || Stage.Input.WantsText);
        Player.PressBack();
        Assert.True(Input.KeyWentDown(Key.Escape));
    }

    [Fact]
    public void One_tab_is_always_on()
    {
        var tabs = new[] { new Node("left").At(-100, 0), new Node("right").At(100, 0) }.Select(
            node => node.Sized(90).Add<Toggle>()).ToList();
        Toggle.MakeExclusive(tabs);

        // The second tap on the right tab must not switch it off.
        Array.ForEach(["left", "right", "right"], Player.Tap);

        Assert.Equal([false, true], tabs.Select(tab => tab.IsOn));
    }

    /// <summary>
    /// The canvas is 768 by 1364 with y pointing up, while window points count down from the top.
    /// In the last case the window is 1000 too high, which leaves 500 above the canvas, so y = 500
    /// is its top edge.
    /// </summary>
    [Theory]
    [InlineData(384, 682, 0, 0, 0, 1364)]
    [InlineData(2000, 682, 1000, 682, 384, 0)]
    [InlineData(768, 2364, 768, 500, 768, 1364)]
    public void Window_points_map_onto_the_centred_canvas(
        float width, float height, float x, float y, float screenX, float screenY) =>
        Near.Equal(screenX, screenY, Canvas.WindowToScreen(new Vector2(x, y), new Vector2(width, height)));

    /// <summary>
    /// The view is 400 square and scrolls along one axis by whatever the content exceeds that. It
    /// starts at the top left, where the normalized position is 0 across and 1 upwards.
    /// </summary>
    private static ScrollView Scroller(Node? parent, Vector2 contentSize, bool horizontal)
    {
        var view = new Node("view", parent).Sized(400);
        var content = view.AddChild("content").Sized(contentSize.X, contentSize.Y);
        var scroller = view.Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
        scroller.NormalizedPosition = Anchor.TopLeft;
        return scroller;
    }

    private Button Button(string name, Node? parent = null)
    {
        var button = new Node(name, parent).Sized(200).Add<Button>();
        button.Clicked += () => log.Add(name);
        return button;
    }
}
