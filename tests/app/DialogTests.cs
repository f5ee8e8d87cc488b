/*
 * Checks the confirm, info and message boxes as a player meets them, by tapping named nodes or
 * pressing the back key. Each test gets a new screen manager from the constructor and shows its
 * dialogs through it. Answers are gathered in a list by the callbacks, which also look at whether
 * the dialog is still visible.
 */
namespace Glyphvale.Tests;

public sealed class DialogTests : InstalledGameTest
{
    private const string BackKey = "the back key";

    private readonly UIManager screens;

    public DialogTests() => screens = GameScene.CreateScreenManager();

    [Theory]
    [InlineData(UIModuleEnum.UICONFIRM, "Confirm", "yes")]
    [InlineData(UIModuleEnum.UICONFIRM, "Cancel", "no")]
    [InlineData(UIModuleEnum.UICONFIRM, "Close", "no")]
    [InlineData(UIModuleEnum.UICONFIRM, BackKey, "no")]
    [InlineData(UIModuleEnum.UIINFO, "Confirm", "yes")]
    [InlineData(UIModuleEnum.UIINFO, "Close", "no")]
    [InlineData(UIModuleEnum.UIINFO, BackKey, "no")]
    public void Each_way_out_of_a_dialog_hides_it_and_then_gives_one_answer_every_time_it_is_shown(
        string name, string way, string answer)
    {
        var answers = new List<string>();
        // Just one of the two casts succeeds for a given name. The callbacks are set once, before
        // the first showing, so they have to survive the first answer.
        var dialog = screens.GetUI<BaseUI>(name);
        (dialog as UIConfirm)?.SetCallback(Answer("yes"), Answer("no"));
        (dialog as UIInfo)?.SetCallback(Answer("yes"), Answer("no"));

        for (var i = 0; i < 2; i++)
        {
            screens.ShowUI(name);
            if (way == BackKey)
            {
                UIManager.RespondToEscape();
            }
            else
            {
                Player.Tap(way);
            }
        }

        Assert.Equal([answer, answer], answers);

        // The visibility is read at the moment of the callback, so a dialog that answers before it
        // hides records "too early" and fails the comparison.
        Action Answer(string text) => () => answers.Add(screens.IsUIVisible(name) ? "too early" : text);
    }

    [Fact]
    public void A_question_shows_its_title_and_warning_only_when_it_has_them()
    {
        var dialog = screens.ShowUI<UIConfirm>(UIModuleEnum.UICONFIRM);
        Player.Wait(0.3);

        dialog.SetData("Leave?", "Log out", "Progress stays here.");
        Assert.Equal(
            ["Log out", "Leave?", "Progress stays here."], new[] { "Title", "Message", "Warning" }.Select(Player.TextOf));

        dialog.SetData("Leave?", "", "");
        // An empty string hides the title and the warning that the previous call had shown, while
        // the message stays.
        Assert.Equal((false, true, false), (Player.Sees("Title"), Player.Sees("Message"), Player.Sees("Warning")));
    }

    [Fact]
    public void A_new_message_pops_the_message_box_in_again()
    {
        var box = screens.ShowUI<UIGameCommonTips>(UIModuleEnum.UIGAME_COMMON_TIPS);
        Player.Wait(0.1);

        box.SetAlertLanguageKey("label_ok");
        // The box was already popping in, and the new text sets its scale back to zero at once. A
        // quarter of a second is then enough for it to reach full size.
        Assert.Equal(Vector2.Zero, box.mainObj.Scale);
        Player.Wait(0.25);
        Assert.Equal((Vector2.One, LanguageManager.GetValue("label_ok")), (box.mainObj.Scale, Player.TextOf("Message")));

        Player.Tap("Close");
        Assert.False(screens.IsUIVisible(UIModuleEnum.UIGAME_COMMON_TIPS));
    }
}
