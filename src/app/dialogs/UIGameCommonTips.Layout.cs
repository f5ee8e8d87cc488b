/*
 * Builds the box and stores the message text and the close button's node, which Init needs for its
 * click handler.
 */
namespace Glyphvale;

public sealed partial class UIGameCommonTips
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_COMMON_TIPS)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, m_CloseBtnObj) = (dialog.Dim, dialog.Body, dialog.Close.Node);
        dialog.AddOwl();
        m_MesText = dialog.Content.AddProse("", Dialog.ContentWidth, 38).Named("Message");
    }
}
