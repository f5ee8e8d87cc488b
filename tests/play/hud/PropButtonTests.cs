/*
 * Checks the prop button on the game screen: which marks it shows for a prop's lock, count and
 * timed offers, and when a tap reaches the screen. Bind hands a prop to the button with a callback
 * that logs into uses, and Marks lists the visible marks in a fixed order.
 */
namespace Glyphvale.Tests;

public sealed class PropButtonTests : InstalledGameTest
{
    private const int CellHint = 1603005;

    private readonly UIGameInItem button;
    private readonly List<(bool IsFree, Action? Sequel)> uses = [];

    public PropButtonTests()
    {
        GameScene.CreatePrompts();
        button = UIGameInItem.AddTo(GameScene.CreateScreenManager().uiCanvas, "cell_hint", badgeSide: 1, canCancel: true);
    }

    /// <summary>
    /// A lock hides the plus but not a count above zero, and free use replaces both count and plus.
    /// </summary>
    [Theory]
    [InlineData(false, 4, false, "Count")]
    [InlineData(false, 0, false, "Plus")]
    [InlineData(false, 4, true, "FreeUse")]
    [InlineData(false, 0, true, "FreeUse")]
    [InlineData(true, 4, false, "padlock Count")]
    [InlineData(true, 0, false, "padlock")]
    public void The_marks_follow_the_lock_the_count_and_free_use(bool isLocked, int count, bool isFree, string marks)
    {
        var prop = new ItemData(CellHint, count, needLock: true, completeUnlock: !isLocked);
        prop.SetPropsLimitTime(PropsState.TIME_USE, isFree ? 60 : 0);

        Bind(prop);

        Assert.Equal(marks, Marks());
    }

    [Fact]
    public void Free_use_counts_down_and_gives_way_to_a_rounded_discount_and_then_to_the_plain_count()
    {
        // Both offers run from the start, but free use hides the discount. At 2.2 seconds 2.8 are
        // left, shown rounded up as 00:03. At 6.2 only the discount runs, and 1 - 0.7 reads -30%.
        // At 9.2 both are over.
        var prop = new ItemData(CellHint, 2) { discount = 0.7f };
        prop.SetPropsLimitTime(PropsState.TIME_USE, 5);
        prop.SetPropsLimitTime(PropsState.TIME_DISCOUNT, 8);
        Bind(prop);

        Player.Wait(2.2);
        Assert.Equal("00:03", Player.TextOf("FreeUse"));

        Player.Wait(4);
        Assert.Equal(("Count Discount", "-30%"), (Marks(), Player.TextOf("Discount")));

        Player.Wait(3);
        Assert.Equal("Count", Marks());
    }

    [Fact]
    public void A_locked_prop_only_names_its_level_and_an_empty_one_and_its_cancel_button_still_call_the_screen()
    {
        Bind(new ItemData(CellHint, 3, needLock: true));
        Player.Tap("cell_hint");
        Player.WaitFor("Unlocks at level 7");
        // A tap on a locked prop shows a prompt and never calls the callback, although the count
        // is 3.
        Assert.Empty(uses);

        Bind(new ItemData(CellHint, 0));
        Player.Tap("cell_hint");
        button.ShowCancelBtn(true);
        Player.Tap("Cancel");

        // The empty prop and the cancel button make the same call, so the screen must tell them
        // apart by its own state.
        Assert.Equal([(false, null), (false, null)], uses);
    }

    private void Bind(ItemData prop) => button.SetData(prop, (_, isFree, sequel) => uses.Add((isFree, sequel)));

    private string Marks() => string.Join(' ', "padlock Plus Count Discount FreeUse".Split(' ').Where(Player.Sees));
}
