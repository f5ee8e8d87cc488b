/*
 * Builds the friends panel inside its own node: a title with a heart icon, two tabs, a list of
 * rows, a switch for all of them, a message and a command button. AddTo creates the component
 * first and LayOut then fills its fields, so Init may be called only on a panel made this way.
 */
namespace Glyphvale;

public sealed partial class LifeFriendsPanel
{
    private const int Rows = 3;

    public static LifeFriendsPanel AddTo(Node parent)
    {
        var panel = parent.AddChild("Friends").Add<LifeFriendsPanel>();
        panel.LayOut();
        return panel;
    }

    private static Toggle AddTab(Node row, string name, string key) => row.AddTab(name, key, new Vector2(248, 80), 36);

    private static Toggle AddChoice(Node parent, string caption, string name)
    {
        var row = parent.AddWell(Dialog.ContentWidth, 88);
        row.AddCaption(caption, 30).FittedTo(320).At(-66, 0).Alignment = Anchor.Left;
        return row.AddSwitch(name).At(180, -2);
    }

    private void LayOut()
    {
        // The lives screen's own dimming stays behind this panel.
        var dialog = new Dialog(Node);
        dialog.Dim.Hidden();
        (titleText, closeBtn) = (dialog.AddTitle(), dialog.Close);
        var heart = dialog.Crest.AddIcon("heart", 110).At(0, 96);
        // The toggle sits on the heart but its image is the plus, so Open can fade the plus and
        // leave the heart.
        titleIcon = heart.Node.Add(new Toggle { Interactable = false, Image = heart.Node.AddImage("Hud/plus").At(36, -26) });

        var tabs = dialog.Content.AddRow();
        (askToggle, sendToggle) = (AddTab(tabs, "AskTab", "friend_button_ask"), AddTab(tabs, "SendTab", "friend_button_send"));
        Toggle.MakeExclusive(askToggle, sendToggle);
        listContent = dialog.Content.AddColumn(Dialog.ContentWidth, 8);
        // Counts from 1 because the number is shown in the row's caption.
        for (var row = 1; row <= Rows; row++)
        {
            AddChoice(listContent, LanguageManager.Format("guest_user_name", row), "Friend");
        }

        // Kept outside listContent, so that SelectAll, which sets each toggle found in there, does
        // not touch this switch itself.
        selectAllToggle = AddChoice(dialog.Content, LanguageManager.GetValue("friend_select_all"), "SelectAll");
        messageText = dialog.Content.AddProse("", Dialog.ContentWidth).Localized("energy_exhaust_des");
        commandText = dialog.Content.AddButton("Command", Hue.Go).Label!;
    }
}
