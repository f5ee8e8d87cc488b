/*
 * Checks an interface whose widgets are described anew by calls in each frame. Caller runs the
 * given calls in its Update, so a test changes a captured variable or sends input, lets a frame
 * pass, and then looks at the nodes or at what the calls returned.
 */
namespace Glyphvale.Tests;

public sealed class ImmediateGuiTests : EngineTest
{
    [Fact]
    public void Each_call_keeps_its_widget_a_widget_not_called_hides_and_the_calls_stand_in_rows_and_lines()
    {
        var withSecond = true;
        Calls(gui =>
        {
            gui.BeginArea(new Rect(new Vector2(20, 100), new Vector2(400, 600)));
            gui.BeginHorizontal();
            gui.Label("Runs");
            gui.TextField("3");
            gui.EndHorizontal();
            gui.Button("First");
            if (withSecond)
            {
                gui.Button("Second");
            }

            gui.Label("Last");
            gui.EndArea();
        });
        Player.Step();
        var (runs, field, first, last) = (Player.Find("Runs"), Player.Find("3"), Player.Find("First"), Player.Find("Last"));

        var skin = new ImmediateSkin();
        // The area begins 100 below the top and heights grow upwards, so each line is subtracted.
        // Last stands 3 lines down, after the row, First and Second, and 2 once Second is hidden.
        var line = skin.LineHeight + skin.Spacing;
        Assert.Equal(new Vector2(20, Canvas.Size.Y - 100), TopLeft(runs));
        Assert.Equal(new Vector2(20 + runs.Size.X + skin.Spacing, Canvas.Size.Y - 100), TopLeft(field.Parent!.Parent!));
        Assert.Equal(new Vector2(20, Canvas.Size.Y - 100 - line), TopLeft(first.Parent!));
        Assert.Equal(400, first.Parent!.Size.X);
        Assert.Equal(Canvas.Size.Y - 100 - (3 * line), TopLeft(last).Y);

        withSecond = false;
        Player.Step();

        Assert.False(Player.Sees("Second"));
        Assert.Same(first, Player.Find("First"));
        Assert.Same(last, Player.Find("Last"));
        Assert.Equal(Canvas.Size.Y - 100 - (2 * line), TopLeft(last).Y);
    }

    [Fact]
    public void A_click_answers_once_a_field_keeps_what_is_typed_while_it_has_the_keyboard_and_a_slider_follows_a_drag()
    {
        var (clicks, typed, slid) = (new List<bool>(), "", 0f);
        Calls(gui =>
        {
            clicks.Add(gui.Button("Go"));
            typed = gui.TextField("given");
            slid = gui.HorizontalSlider(0.25f, 0, 1);
        });
        Player.Step();
        Player.Tap("Go");
        Player.Step();
        // One answer for each frame: before the tap, with it and after it.
        Assert.Equal([false, true, false], clicks);

        Player.Tap("TextField");
        Player.PressKey(Key.End);
        Player.Type("!");
        Assert.Equal("given!", typed);
        Player.PressKey(Key.Escape);
        Player.Step();
        // The calls pass "given" in every frame, so that value counts again once Escape has given
        // up the keyboard.
        Assert.Equal("given", typed);

        var track = Player.Find("Slider").ScreenRect;
        Player.TapAt(new Vector2(track.Max.X - 1, track.Center.Y));
        Assert.True(slid > 0.9f, $"The slider gave {slid}.");
        Player.Step();
        // Released, the slider likewise falls back to the 0.25 that the calls pass.
        Assert.Equal(0.25f, slid);
    }

    private static Vector2 TopLeft(Node node) => new(node.ScreenRect.Min.X, node.ScreenRect.Max.Y);

    private void Calls(Action<ImmediateGui> calls) => new Node("Tool").Stretched().Add(new Caller(calls));

    private sealed class Caller(Action<ImmediateGui> calls) : Component
    {
        private ImmediateGui gui = null!;

        /// <summary>
        /// Made here so that it exists before the first Update.
        /// </summary>
        protected override void OnCreate() => gui = new ImmediateGui(Node);

        protected override void Update() => gui.Frame(() => calls(gui));
    }
}
