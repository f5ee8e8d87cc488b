/*
 * Checks the UIManager: which screen the back key closes, when screens are made and destroyed, and
 * which canvas they go on. The constructor registers templates A, B and C, each carrying the
 * nested Screen. Screen counts its Init calls and can refuse to be closed, which lets the tests
 * tell a reused instance from a new one.
 */
namespace Glyphvale.Tests;

public sealed class ScreenStackTests : GameTest
{
    private readonly UIManager screens;

    public ScreenStackTests()
    {
        screens = GameScene.CreateScreenManager();
        Array.ForEach(["A", "B", "C"], name => Stage.Templates.Register("Prefab/UI/" + name, LayOut));
    }

    [Fact]
    public void The_back_key_closes_the_visible_screens_from_the_last_shown_down_and_then_finds_none()
    {
        Array.ForEach(["A", "B", "C", "A", "A"], name => screens.ShowUI(name));
        screens.HideUI("C");
        // Showing A again moves it to the end instead of adding it twice, and the hidden C keeps
        // its place.
        Assert.Equal(["B", "C", "A"], screens.uiCanvas.Children.Select(node => node.Name));

        Assert.True(UIManager.RespondToEscape());
        Assert.Equal((false, true), (screens.IsUIVisible("A"), screens.IsUIVisible("B")));
        // C is hidden and therefore skipped, so this press closes B. The next one finds nothing
        // visible and returns false.
        Assert.True(UIManager.RespondToEscape());
        Assert.False(UIManager.RespondToEscape());
        Assert.DoesNotContain(screens.uiCanvas.Children, node => node.Active);
    }

    [Fact]
    public void A_screen_that_cannot_be_closed_swallows_the_back_key_and_a_destroyed_one_is_skipped()
    {
        screens.ShowUI("A");
        var stubborn = screens.ShowUI<Screen>("B");
        stubborn.IsCloseable = false;

        // True means that the key was used up, not that something closed: A beneath must stay open
        // too.
        Assert.True(UIManager.RespondToEscape());
        Assert.True(screens.IsUIVisible("A") && screens.IsUIVisible("B"));

        stubborn.Node.DestroyNow();
        Assert.True(UIManager.RespondToEscape());
        Assert.False(screens.IsUIVisible("A"));
        // The name can be shown again after its node was destroyed, which takes a new instance.
        Assert.True(screens.ShowUI("B").IsAlive);
    }

    [Fact]
    public void A_screen_is_made_once_and_kept_until_it_is_destroyed()
    {
        var fetched = screens.GetUI<Screen>("A");
        // GetUI makes the screen but leaves it inactive.
        Assert.Equal((true, false, false), (screens.IsInstantiateUI("A"), screens.IsUIVisible("A"), fetched.Node.Active));

        bool? wasVisible = null;
        Assert.Same(fetched, screens.ShowUiWithAction<Screen>("A", screen => wasVisible = screen.Node.Active));
        // The action runs before the screen becomes visible, so it can prepare what will be seen.
        // Showing it did not call Init again.
        Assert.Equal((false, true, 1, "A"), (wasVisible, screens.IsUIVisible("A"), fetched.Inits, fetched.AssetName));

        screens.DestroyUI("A", immediate: false);
        var fresh = screens.ShowUI<Screen>("A");
        // The manager lets go of the old screen at once, although its node lives until the next
        // frame. Showing the name in between must therefore make a new one, and the late
        // destruction must not touch it.
        Assert.True(fetched.IsAlive);
        Player.Step();
        Assert.Equal((false, true, 1), (fetched.IsAlive, fresh.IsAlive, fresh.Inits));
    }

    [Fact]
    public void A_linked_template_is_preferred_and_the_home_screen_alone_goes_on_the_map_canvas()
    {
        screens.caches = [new(UIModuleEnum.UIMAINUI, new Template("Linked", LayOut))];

        // The node's name, "Linked", shows that the template came from caches.
        Assert.Equal("UIManager/MapCanvas/Linked", screens.ShowUI(UIModuleEnum.UIMAINUI).Node.Path);
        Assert.Equal("UIManager/UICanvas/A", screens.ShowUI("A").Node.Path);
        Assert.Equal("UIManager/MapCanvas/MonoObjectsPool", screens.monoObjectsPool?.Path);
    }

    [Fact]
    public void Wrong_names_and_classes_are_reported_and_harm_nothing()
    {
        Host.ExpectError("A UI is not exsit");

        screens.HideUI("A");
        screens.DestroyUI("A");

        // Hiding and then destroying a screen that was not made logs a warning and then an error,
        // without throwing.
        Assert.Equal([LogType.Warning, LogType.Error], Host.Logged.Select(entry => entry.Type));
        Assert.Throws<KeyNotFoundException>(() => screens.ShowUI("Unknown"));
        Assert.False(screens.IsInstantiateUI("Unknown"));
        // B carries a Screen, so the typed result is null, but the screen is shown all the same.
        Assert.Null(screens.ShowUI<UIInfo>("B"));
        Assert.True(screens.IsUIVisible("B"));
    }

    private static void LayOut(Node root) => root.Add<Screen>();

    private sealed class Screen : BaseUI
    {
        public bool IsCloseable { get; set; } = true;

        public int Inits { get; private set; }

        public override void Init(string assetName)
        {
            base.Init(assetName);
            Inits++;
        }

        public override bool Closeable() => IsCloseable;
    }
}
