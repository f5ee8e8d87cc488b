/*
 * Shows prompts and toasts through one prompt manager and checks their timing, look and effect on
 * taps. Every test starts with a fresh manager from the constructor. The helpers at the end go
 * from a visible text up to its toast, and from there to the alpha or colour that a test compares.
 */
namespace Glyphvale.Tests;

public sealed class PromptTests : GameTest
{
    private readonly PromtManager prompts;

    public PromptTests() => prompts = GameScene.CreatePrompts();

    [Fact]
    public void Each_prompt_stays_fades_and_goes_on_its_own_schedule()
    {
        prompts.ShowPrompt("First");
        Player.Wait(0.4);
        prompts.ShowPrompt("Second", time: 1);

        // The first prompt is now 1.4 seconds old and fading; the second, 1 second old and given a
        // longer stay, is still opaque.
        Player.Wait(1);
        Assert.InRange(AlphaOf("First"), 0.1, 0.9);
        Assert.Equal(1, AlphaOf("Second"));

        Player.Wait(1);
        Assert.Equal(["Second"], Player.Texts());

        // The second prompt goes between 2 and 2.25 seconds after it was shown, and its toast node
        // must be gone as well, not just its text.
        Player.Wait(0.25);
        Assert.Empty(prompts.Node.GetAllInChildren<Toast>());
    }

    [Fact]
    public void A_toast_stands_where_it_is_put_and_changes_only_the_colours_that_it_is_given()
    {
        var red = new Color(1, 0, 0);

        prompts.ShowToast("Plain", new Vector2(1, -2));
        prompts.ShowToast("On red", Vector2.Zero, bgColor: red);
        prompts.ShowPrompt("In red", red);

        Near.Equal(1, -2, ToastOf("Plain").Position);
        // The plain toast supplies the default colours, so the test needs no copy of their values.
        Assert.Equal((ColorOf<Text>("Plain"), red), (ColorOf<Text>("On red"), ColorOf<Image>("On red")));
        Assert.Equal((red, ColorOf<Image>("Plain")), (ColorOf<Text>("In red"), ColorOf<Image>("In red")));
    }

    [Fact]
    public void The_lock_swallows_taps_until_any_one_unlock_and_a_prompt_never_does()
    {
        var clicks = 0;
        new Node("Button").AsScreen().Add<Button>().Clicked += () => clicks++;
        prompts.ShowPrompt("In the way");

        prompts.LockScreen(true);
        prompts.LockScreen(true);
        Player.TapAt(Canvas.Size / 2);
        Assert.Equal((true, 0), (prompts.IsLock, clicks));

        // Locks are not counted: two calls to lock are undone by this one.
        prompts.LockScreen(false);
        Player.TapAt(Canvas.Size / 2);
        Assert.Equal((false, 1), (prompts.IsLock, clicks));
    }

    private Node ToastOf(string text) => Player.Find(text).GetInParents<Toast>()!.Node;

    private float AlphaOf(string text) => ToastOf(text).Require<CanvasGroup>().Alpha;

    private Color ColorOf<T>(string text)
        where T : Graphic => ToastOf(text).GetInChildren<T>()!.Color;
}
