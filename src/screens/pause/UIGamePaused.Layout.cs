/*
 * Builds the pause popup on a Dialog and fills the fields whose clicks and switches Init
 * subscribes to, so LayOut has to run before Init. The three actions share one look through
 * AddAction and stand in a column below the row of sound switches.
 */
namespace Glyphvale;

public sealed partial class UIGamePaused
{
    private static KitButton AddAction(Node parent, string name, Hue hue, string key, string icon)
    {
        // With both centred, the icon covers -142 ± 36 and the label at most 36 ± 135, so they
        // stay 7 units apart.
        var button = parent.AddButton(name, hue, 420).Localized(key);
        button.Label!.FittedTo(270).At(36, 0);
        button.Face.AddIcon(icon, 72).At(-142, 0);
        return button;
    }

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_PAUSED)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, m_CloseBtnObj) = (dialog.Dim, dialog.Body.At(0, -80), dialog.Close);
        dialog.AddOwl(OwlMood.Asleep);
        dialog.AddTitle(Hue.Magic).Localized("pause_title");
        gmActivatorBtn = GMActivator.AddTo(dialog);

        var switches = dialog.Content.AddRow();
        m_MusicTriggerBtn = switches.AddIconSwitch("Music", "music");
        m_SoundTriggerBtn = switches.AddIconSwitch("Sound", "sound");

        var actions = dialog.Content.AddColumn(Dialog.ContentWidth, 18);
        m_HelpBtnObj = AddAction(actions, "Help", Hue.Neutral, "pause_help", "question");
        m_RestartBtnObj = AddAction(actions, "Restart", Hue.Offer, "pause_restart", "restart");
        m_QuitBtnObj = AddAction(actions, "Quit", Hue.Leave, "pause_quit", "home");
    }
}
