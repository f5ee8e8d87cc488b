/*
 * Checks the letter cells of the board: finding words, letter flights, fades, taps, items and
 * twinkles. The constructor lays tea across and eat down so that they share the cell with the e,
 * and most tests act on that crossing because two words can change it at once. Animations run on
 * the player's clock, so tests start one, wait a given time and then look at what is left.
 */
namespace Glyphvale.Tests;

public sealed class GridTests : BoardTest
{
    private const string Melting = "Melting";

    private readonly Word tea;
    private readonly Word eat;
    private readonly Cell crossing;

    public GridTests()
    {
        (tea, eat) = (Place("tea", 0, 0, across: true), Place("eat", 0, 1, across: false));
        // The same cell is also eat.cellList[0], so answering tea reveals the first letter of eat.
        crossing = tea.cellList[1];
        DictionaryManager.Initialize();
        Player.Step();
    }

    private string Letters => string.Concat(Player.Texts());

    [Fact]
    public void A_word_counts_as_found_once_crossings_and_hints_have_revealed_all_its_letters()
    {
        tea.SetAnswer();
        // With e revealed by tea and a by this hint, only the final t of eat is hidden. It belongs
        // to no second word, so asking for a hidden cell on a crossing gives null.
        eat.cellList[1].SetHintState();
        Assert.False(eat.CheckHasFind());
        Assert.Equal(eat.cellList[2], eat.RandomNotFindCell());
        Assert.Null(eat.RandomNotFindCellByCross(corssMark: true));

        eat.cellList[2].SetHintState();

        Assert.True(eat.CheckHasFind());
        // A hint shows the letter without the found background, so only the crossing, which tea
        // answered, has it.
        Assert.Equal([1f, 0, 0], eat.cellList.Select(cell => cell.findBg.Alpha));
        Assert.Empty(HiddenCells.Children);
        Near.Equal(-216.8f, 43.6f, eat.cellList[2].Node.LocalPosition);
    }

    [Fact]
    public void Letters_fly_from_the_preview_one_by_one_and_the_word_reports_once_when_the_last_has_landed()
    {
        var reports = 0;
        tea.SetFind();

        tea.PlayWordAnim(View.textPreview.content, HiddenCells, _ => reports++);
        Player.Step();
        // The letter in flight is a separate text, recognised by its depth of 91, while the letter
        // in the cell stays invisible until the landing.
        var flyer = Assert.Single(Stage.Root.GetAllInChildren<Text>(), text => text.Node.Depth == 91);
        Assert.Equal(("T", 70f, 0f), (flyer.Value, flyer.FontSize, tea.cellList[0].letterTxt.Alpha));
        Assert.InRange(flyer.Node.Position.Y, View.textPreview.Node.Position.Y - 0.01f, 0);

        Player.Wait(0.25);
        Assert.Equal(0, reports);
        Player.Wait(1);
        // Reads TEA alone, because the a and t of eat are still hidden.
        Assert.Equal((1, "TEA"), (reports, Letters));
        Assert.All(tea.cellList, cell => Assert.Equal((true, 1f, 1f), (cell.hasShow, cell.findBg.Alpha, cell.letterTxt.Alpha)));
    }

    [Fact]
    public void Warming_up_a_flight_leaves_no_letter_or_burst_behind()
    {
        // Counting the nodes before and after catches leftovers of any kind, not just letters.
        var nodes = Stage.Root.Subtree().Count();

        crossing.WarmUpFlight();
        Player.Wait(0.5);

        Assert.Equal(nodes, Stage.Root.Subtree().Count());
    }

    [Fact]
    public void A_crossing_keeps_its_letter_when_one_word_lands_while_the_other_is_on_its_way()
    {
        crossing.Animate(null);
        crossing.DoFadeCellBg(0);

        Player.Wait(1);

        Assert.Equal(1, crossing.letterTxt.Alpha);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.4)]
    public void Cells_that_are_reset_during_a_flight_stay_blank(double seconds)
    {
        tea.PlayWordAnim(View.textPreview.content, HiddenCells, null);
        tea.ExsitWordEffect();
        Player.Wait(seconds);

        // The reset has to stop the running animations as well, otherwise a late step would bring
        // back a letter, background or rotation during the second that follows.
        tea.cellList.ForEach(cell => cell.Reset());
        Player.Wait(1);

        Assert.Equal("", Letters);
        Assert.All(tea.cellList, cell => Assert.Equal((false, 0f, 0f), (cell.hasShow, cell.findBg.Alpha, cell.Node.Rotation)));
    }

    [Fact]
    public void A_letter_that_is_revealed_again_while_it_fades_stays()
    {
        crossing.SetAnswerState();
        crossing.SetNotFindState(animated: true);
        Player.Wait(0.1);

        // Revealing must cancel the fade that is under way; the wait afterwards gives a surviving
        // fade time to hide the letter again.
        crossing.SetAnswerState();
        Player.Wait(0.5);

        Assert.Equal((1f, 1f), (crossing.letterTxt.Alpha, crossing.findBg.Alpha));
    }

    /// <summary>
    /// With one found word the tap opens UIGAME_DICTIONARY, with two UIGAME_DICTIONARY_SINGLE. With
    /// none, or with an item on the cell, no screen opens.
    /// </summary>
    [Theory]
    [InlineData(0, false, null)]
    [InlineData(1, false, UIModuleEnum.UIGAME_DICTIONARY)]
    [InlineData(2, false, UIModuleEnum.UIGAME_DICTIONARY_SINGLE)]
    [InlineData(2, true, null)]
    public void A_tap_looks_up_the_cells_found_words_unless_an_item_lies_on_it(int found, bool hasItem, string? screen)
    {
        new[] { tea, eat }.Take(found).ToList().ForEach(word => word.SetAnswer());
        if (hasItem)
        {
            PutItem(ItemEffecType.FLOWER);
        }

        Player.TapAt(crossing.Node.ScreenRect.Center);

        Assert.Equal(screen, Stage.Root.GetInChildren<BaseUI>()?.AssetName);
    }

    [Fact]
    public void A_waiting_hint_takes_the_tap_until_it_is_cancelled()
    {
        var tapped = new List<Cell>();
        crossing.RegisterHintCallback((cell, _) => tapped.Add(cell));

        Player.TapAt(crossing.Node.ScreenRect.Center);
        crossing.CancelHintCallback();
        Player.TapAt(crossing.Node.ScreenRect.Center);

        Assert.Equal([crossing], tapped);
    }

    [Theory]
    [InlineData(ItemEffecType.SUN, true)]
    [InlineData(ItemEffecType.BURN_MARK, true)]
    [InlineData(ItemEffecType.MAGNET, false)]
    public void An_item_lies_under_the_letter_and_some_kinds_leave_with_an_animation(ItemEffecType kind, bool lingers)
    {
        var (item, reports) = (PutItem(kind), 0);
        // Asking for the kind again returns the item already there instead of a second one. While
        // it lies on the cell, the letter gets a depth of its own, 88, to stay above the item's
        // 84.
        Assert.Equal((item, 84, 88), (crossing.CreateItemEff(kind), item.Depth, crossing.letterTxt.Node.Depth));

        crossing.DestroyItemEff(kind, () => reports++);
        // A lingering kind lives on and reports only after its 0.5 second animation, the other is
        // gone and has reported at once. In both cases the cell forgets the item immediately.
        Assert.Equal((lingers, lingers ? 0 : 1), (item.IsAlive, reports));
        Assert.Null(crossing.GetItemEffObj(kind));

        Player.Wait(1);
        Assert.Equal((false, 1, null), (item.IsAlive, reports, crossing.letterTxt.Node.Depth));
    }

    [Fact]
    public void A_twinkle_gives_the_cell_its_look_back()
    {
        var reports = 0;
        tea.SetAnswer();

        // This form twinkles until it is switched off, while the one with a callback ends by
        // itself and reports once. A found cell fades its found background, an unfound one its
        // plain background.
        crossing.SetTwinkle(true);
        eat.cellList[2].SetTwinkle(() => reports++);
        Player.Wait(0.3);
        Assert.True(crossing.findBg.Alpha < 0.9f && eat.cellList[2].cellBg.Alpha < 0.9f);

        crossing.SetTwinkle(false);
        Player.Wait(2);
        Assert.Equal((1f, 1f, 1), (crossing.findBg.Alpha, eat.cellList[2].cellBg.Alpha, reports));
    }

    [Fact]
    public void A_cleared_fragment_hatches_its_own_picture_and_then_reports()
    {
        var (effect, reports) = (Template.Load("Prefab/FragementShowEffect").Instantiate<FragmentEffect>(), 0);

        effect.StartShow(3, () => reports++);

        // The pair of waits brackets the end: still showing at 3.5 seconds, gone and reported by
        // 3.8.
        Player.Wait(3.5);
        Assert.Equal(("hatchling3", 0), (Player.Find("Icon").Require<Image>().Sprite?.Name, reports));
        Player.Wait(0.3);
        Assert.Equal((false, 1), (effect.IsAlive, reports));
    }

    private Node PutItem(ItemEffecType kind)
    {
        var skeleton = SkeletonData.Parse(
            Melting,
            """{ "sheet": "Board", "bones": [], "animations": { "disappear": { "duration": 0.5, "tracks": [] } } }"""u8,
            Stage.Package);
        Stage.Templates.Register(
            Melting, root => root.Add(new SkeletonGraphic { Data = skeleton }).Node.Add<PlayEffectAnimation>());
        return crossing.CreateItemEffectWithName(kind, Melting)!;
    }
}
