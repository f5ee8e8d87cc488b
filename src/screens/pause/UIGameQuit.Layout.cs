/*
 * Builds the quit confirmation on a Dialog and fills the fields that Init, SetData and SetBossData
 * rely on.
 */
namespace Glyphvale;

public sealed partial class UIGameQuit
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_QUIT)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, m_CloseBtnObj) = (dialog.Dim, dialog.Body.At(0, -80), dialog.Close);
        dialog.AddOwl(OwlMood.Worried);
        dialog.AddTitle().Localized("quit_title");
        modelGroup = UIGameQuitModeGroup.AddTo(dialog.Content);
        // Both groups share the dialog's content, so the boss one starts hidden; SetData and
        // SetBossData later switch between the two.
        bossGroup = UIGameQuitBossModeGroup.AddTo(dialog.Content).Hidden();

        var buttons = dialog.Content.AddRow();
        m_QuitBtnObj = buttons.AddButton("Quit", Hue.Leave, 200).Localized("pause_quit");
        m_ContinueBtnObj = buttons.AddButton("Continue", Hue.Go, 296).Localized("label_continue");
    }
}
