/*
 * Builds the node tree of the settings dialog and fills the button, switch and text fields that
 * the class's other methods use. LayOut works from the top down: title and hidden activator, sound
 * switches, account and feedback buttons, page buttons, then the facts. Init dereferences these
 * fields to attach its handlers, so LayOut must have run by then.
 */
namespace Glyphvale;

public sealed partial class UISettings
{
    private const float WideButtonHeight = 100;
    private const float PageButtonHeight = 88;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UISETTINGS)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, m_CloseBtnObj) = (dialog.Dim, dialog.Body.At(0, -40), dialog.Close);
        dialog.AddOwl();
        dialog.AddTitle(Hue.Neutral).Localized("settings_title");
        gmActivatorBtn = GMActivator.AddTo(dialog);
        var content = dialog.Content;
        var switches = content.AddRow();
        m_MusicTriggerBtn = switches.AddIconSwitch("Music", "music");
        m_SoundTriggerBtn = switches.AddIconSwitch("Sound", "sound");

        // Login and logout take the same place in this one child, because ShowLoginButton
        // activates one and deactivates the other. Shown together, they would overlap.
        var account = content.AddChild("Account").Sized(Dialog.ContentWidth, WideButtonHeight);
        m_FaceBookBtnObj = AddWideButton(account, "Login", Hue.Go, "profile", "settings_login");
        m_FacebookLogOutBtnObj = AddWideButton(account, "Logout", Hue.Leave, "sign_out", "settings_logout");
        m_FeedbackBtnObj = AddWideButton(content, "Feedback", Hue.Neutral, "letter", "settings_feedback");

        var pages = content.AddRow();
        // Two buttons share the row, with 16 units left over as the gap between them.
        const float PageWidth = (Dialog.ContentWidth - 16) / 2;
        m_TermsOfUseBtn = AddIconLabelButton(pages, "Terms", Hue.Neutral, "scroll", "settings_terms", PageWidth, PageButtonHeight);
        m_PrivacyOfPolicyBtn =
            AddIconLabelButton(pages, "Privacy", Hue.Neutral, "shield", "settings_privacy", PageWidth, PageButtonHeight);

        var about = content.AddColumn(Dialog.ContentWidth, 2).Named("About");
        m_UserIDText = AddFact(about, "UserId");
        m_VersionText = AddFact(about, "Version");
    }

    private static KitButton AddWideButton(Node parent, string name, Hue hue, string icon, string key) =>
        AddIconLabelButton(parent, name, hue, icon, key, Dialog.ContentWidth, WideButtonHeight);

    /// <summary>A button with its icon at the left of its label.</summary>
    private static KitButton AddIconLabelButton(Node parent, string name, Hue hue, string icon, string key, float width, float height)
    {
        var button = parent.AddButton(name, hue, width, height).Localized(key);
        var iconSize = height * 0.62f;
        // The offset runs from the button's centre. At height 100 the icon is 62 wide and its
        // centre lies 20 + 31 = 51 from the left edge.
        button.Face.AddIcon(icon, iconSize).At((-width / 2) + (height * 0.2f) + (iconSize / 2), 0);
        button.Label!.FittedTo(width - (height * 0.45f) - (1.4f * iconSize)).At(iconSize * 0.4f, 0);
        return button;
    }

    private static Text AddFact(Node about, string name)
    {
        // The text starts empty because InitData writes it whenever the screen is shown.
        var fact = about.AddCaption("", 24).FittedTo(Dialog.ContentWidth).Named(name);
        fact.Color = Palette.Prose;
        return fact;
    }
}
