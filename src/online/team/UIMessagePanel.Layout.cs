/*
 * Builds the chat panel and fills the fields that the rest of the class uses. AddTo creates the
 * node with its component and layout, and hands back the panel for TeamPage to hold. Init must
 * come after that, since it reads the list's content and size and subscribes to the send button.
 */
namespace Glyphvale;

// The panel fills the page between the top bar and the tab bar: a title, the messages, and the line to write in.
public sealed partial class UIMessagePanel
{
    private const float Width = 720;
    private const float Height = 1040;
    private const float ListWidth = 620;
    private const float ListHeight = 746;
    private const float SendWidth = 156;

    /// <summary>A chat line, not a letter.</summary>
    private const int MaxLetters = 200;

    public static UIMessagePanel AddTo(Node page) =>
        Node.Build("MessagePanel", page, node => node.Add<UIMessagePanel>().LayOut()).Require<UIMessagePanel>();

    private void LayOut()
    {
        var panel = Node.At(0, -24).AddPanel(Width, Height);
        panel.AddRibbon(LanguageManager.GetValue("home_tab_team"), Hue.Neutral).Node.At(0, (Height / 2) - 6);
        var badge = panel.AddBadge("");
        badge.Node.Named("Unread").At(250, (Height / 2) + 30);
        // SetVisible sets the badge up itself, so it can be hidden before its Start has run.
        badge.Node.Add<MessageNum>().SetVisible(false);

        var well = panel.AddWell(ListWidth + 24, ListHeight + 24).Named("Messages").At(0, 34);
        scrollRect = well.AddList("List", ListWidth, ListHeight, spacing: 8);
        (othersMessageItemPrefab, selfMessageItemPrefab) = (UIMessageItem.OthersPrefab, UIMessageItem.SelfPrefab);

        var line = panel.AddChild("Write").Sized(ListWidth + 24, 110).At(0, -(Height / 2) + 112);
        // The field is 464 wide and centred at -90, so it ends at 142; the button begins at 244 -
        // 78 = 166, which leaves a gap of 24.
        inputField = line.AddInputField("Input", LanguageManager.GetValue("team_message_hint"), ListWidth - SendWidth)
            .Node.At((-SendWidth - 24) / 2, 0).Require<InputField>();
        inputField.MaxLength = MaxLetters;
        var send = line.AddButton("Send", Hue.Go, SendWidth, 96).At((ListWidth + 24 - SendWidth) / 2, 0);
        send.Label!.Node.Active = false;
        send.Face.AddImage("Team/send").Sized(60);
        sendBtn = send;
    }
}
