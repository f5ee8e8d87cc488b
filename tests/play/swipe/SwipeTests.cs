/*
 * Drives the letter wheel with simulated pointer input and checks which words come out, what the
 * preview bubble and the highlighted tiles show, and when a swipe counts as invalid. The
 * constructor loads a seven-letter wheel and routes both outcomes, words and refusals, into the
 * one list submitted, so a test can assert them in order. Hold presses and drags without letting
 * go, which leaves room to inspect or interrupt a swipe before Player.Release ends it. A test that
 * takes a lock lifts it again before it swipes anew.
 */
namespace Glyphvale.Tests;

public sealed class SwipeTests : BoardTest
{
    private const string Invalid = "invalid";

    private readonly List<string> submitted = [];

    public SwipeTests()
    {
        LoadWheel("ABCDEFG");
        // Plain assignment replaces any handler already set, so an accepted word goes to this list
        // alone; the invalid event below keeps its other handlers.
        EventManager.SpellAnswerEvent = submitted.Add;
        EventManager.InvalidAnswerEvent += () => submitted.Add(Invalid);
    }

    private Vector2 AbovePreview => Canvas.WorldToScreen(View.textPreview.Node.Position) + new Vector2(0, 10);

    /// <summary>
    /// A hidden bubble counts as no text, whatever its label still holds.
    /// </summary>
    private string Bubble => View.textPreview.content.Active ? View.textPreview.wordTxt.Value : "";

    /// <summary>
    /// Joins the letters in the order of panLetterList, not in the order of picking, so it equals
    /// the bubble only for words that follow the wheel, such as ACE.
    /// </summary>
    private string Highlighted => string.Concat(Pan.panLetterList.Where(tile => tile.IsSelected).Select(tile => tile.letter));

    [Theory]
    [InlineData("ABC")]
    [InlineData("ABCD")]
    [InlineData("ABCDE")]
    [InlineData("ABCDEF")]
    [InlineData("ABCDEFG")]
    [InlineData("ABCDEFGH")]
    public void A_swipe_within_one_frame_picks_every_tile_that_it_turns_on_and_none_that_it_passes(string wheel)
    {
        LoadWheel(wheel);
        // Each ordered triple of different letters: 3 letters give 6 words, 8 letters give 8 * 7 *
        // 6 = 336.
        var words = (from a in wheel
                     from b in wheel
                     from c in wheel
                     where a != b && b != c && a != c
                     select $"{a}{b}{c}").ToList();

        foreach (var word in words)
        {
            // Press and Move go straight to Stage.Input with no step between them, so the wheel
            // gets the whole swipe, turn included, within one frame.
            Stage.Input.Press(PointOf(word[0]));
            Stage.Input.Move(PointOf(word[1]));
            Player.Release(PointOf(word[2]));
        }

        Assert.Equal(words, submitted);
    }

    [Fact]
    public void A_tile_that_the_finger_overshoots_between_two_reports_is_picked()
    {
        Player.Press(PointOf('A'));
        // Lerp does not clamp its weight: 1.4 lands beyond D by 0.4 of the way from A to D, so no
        // pointer report falls on D itself.
        Player.Release(Vector2.Lerp(PointOf('A'), PointOf('D'), 1.4f));

        Assert.Equal(["AD"], submitted);
    }

    /// <summary>
    /// In ACEC the finger returns to C, the tile before the last, which takes E back and leaves AC;
    /// a further A takes C back too. In ACEA the finger meets A while C is the tile before the
    /// last, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData("ACE", "ACE")]
    [InlineData("ACEC", "AC")]
    [InlineData("ACECA", "A")]
    [InlineData("ACEA", "ACE")]
    [InlineData("AG", "A")]
    public void Only_the_tile_before_the_last_takes_a_letter_back_and_a_frozen_tile_is_passed(string way, string word)
    {
        Tile('G').canCtrol = false;

        Hold(way);

        Assert.Equal((word, word), (Bubble, Highlighted));
    }

    [Fact]
    public void A_group_adds_and_takes_back_all_its_letters()
    {
        Tile('C').letter = "CH";

        Hold("AC");
        Assert.Equal("ACH", Bubble);

        // The tile is the unit that is taken back, so C and H go together.
        Player.MoveTo(PointOf('A'));
        Assert.Equal("A", Bubble);
    }

    [Fact]
    public void A_click_a_release_over_the_preview_and_a_refused_word_are_invalid()
    {
        Player.TapAt(PointOf('A'));

        Hold("DCA");
        Player.MoveTo(AbovePreview);
        Assert.Equal("CANCEL", Bubble);
        Player.Release(AbovePreview);

        // Setting Second to false refuses the word: the swipe then raises the invalid event, and
        // AD never reaches the list.
        EventManager.AnswerCompleteEvent += param => param.Second = false;
        Player.Swipe(PointOf('A'), PointOf('D'));

        Assert.Equal([Invalid, Invalid, Invalid], submitted);
        AssertWheelComesToRest();
    }

    [Theory]
    [InlineData("operation lock")]
    [InlineData("input lock")]
    [InlineData("level's end")]
    [InlineData("lost pointer")]
    [InlineData("hidden screen")]
    public void An_interrupted_swipe_submits_nothing_and_the_next_one_works(string interruption)
    {
        Hold("ACE");

        // Each of these lines departs from the normal state just for its own case; for the other
        // cases it writes the normal value.
        LineDrawer.canDraw = interruption != "operation lock";
        PromtManager.Instance.LockScreen(interruption == "input lock");
        View.Node.Active = interruption != "hidden screen";
        if (interruption == "level's end")
        {
            EventManager.LevelEnd(isNewLevel: true);
        }
        else if (interruption == "lost pointer")
        {
            Stage.Input.CancelPointer();
        }

        // The release comes while the interruption still holds, and the locks are lifted
        // afterwards; the other way round, the word could be submitted legitimately.
        Player.Release(PointOf('E'));
        (LineDrawer.canDraw, View.Node.Active) = (true, true);
        PromtManager.Instance.LockScreen(false);
        AssertWheelComesToRest();

        Player.Swipe(PointOf('B'), PointOf('F'));
        Assert.Equal(["BF"], submitted);
    }

    [Fact]
    public void A_press_in_the_frame_of_a_lost_pointer_starts_afresh()
    {
        Hold("AC");

        Stage.Input.Move(PointOf('E'));
        // The cancel and the next press share a frame, so neither the held A and C nor the move to
        // E may leak into the new word.
        Stage.Input.CancelPointer();
        Player.Swipe(PointOf('B'), PointOf('F'));

        Assert.Equal(["BF"], submitted);
    }

    [Fact]
    public void A_press_under_a_lock_does_not_let_a_later_drag_through_a_dialog()
    {
        LineDrawer.canDraw = false;
        // This press is ignored by the wheel, but it must not be remembered as a press that began
        // there, or the drag below would pass through the dialog.
        Player.TapAt(PointOf('A'));
        LineDrawer.canDraw = true;
        new Node("Dialog").AsScreen().AddDim();

        Player.Swipe(PointOf('A'), PointOf('D'));

        Assert.Empty(submitted);
    }

    [Fact]
    public void The_verdict_on_one_word_neither_erases_the_next_swipe_nor_loses_its_callback()
    {
        var callbacks = 0;
        // Replaces the constructor's handler, so each word is judged right at once and its
        // callback is counted.
        EventManager.SpellAnswerEvent = _ => EventManager.RightAnswerNotice(() => callbacks++);
        Player.Swipe(PointOf('A'), PointOf('D'));
        var line = View.lineDrawer.LineRenderer;
        Assert.Equal(LogicCommon.RightColor, line.Color);
        // Short enough that the verdict on AD is still being shown when the next swipe begins.
        Player.Wait(0.2);

        Hold("BF");
        Player.Wait(1);

        // AD's callback has run exactly once although BF was begun meanwhile, and the bubble is
        // fully opaque instead of fading out with the old word.
        Assert.Equal((1, "BF", 1f), (callbacks, Bubble, View.textPreview._canvasGroup.Alpha));
        Assert.Equal((SectionAssetData.Current.lineColor, 0.18f, 64), (line.Color, line.Width, line.Points.Count));
        Near.Equal(Tile('F').Node.Position, line.Points[^1]);
    }

    private void Hold(string way)
    {
        Player.Press(PointOf(way[0]));
        // The first move goes to the tile already pressed and changes nothing; the finger stays
        // down at the end.
        way.ToList().ForEach(letter => Player.MoveTo(PointOf(letter)));
    }

    private void AssertWheelComesToRest()
    {
        // Closing animations need time to finish. After that, any selection, pressed state or line
        // point left over would carry into the next swipe.
        Player.Wait(0.8);
        Assert.Equal(("", "", false), (Bubble, Highlighted, View.lineDrawer.startPressing));
        Assert.Empty(View.lineDrawer.LineRenderer.Points);
    }
}
