/*
 * Builds the update notice and keeps the nodes of its two buttons for Start, which ties one to the
 * store page and the other to Hide.
 */
namespace Glyphvale;

public sealed partial class UIGameUpdate
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_UPDATE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        Node.Lifted(Depths.UpdateNotice);
        (maskImg, mainObj) = (dialog.Dim, dialog.Body);
        // With this button off and Closeable false, the cancel button is what puts the notice
        // away.
        dialog.Close.Node.Active = false;
        dialog.AddTitle(Hue.Go).Localized("game_update_title");
        dialog.Content.AddImage("Network/update").Named("Update");
        dialog.Content.AddProse("", Dialog.ContentWidth, 36).Localized("game_update_msg");
        var buttons = dialog.Content.AddRow();
        CancelBtnObj = buttons.AddButton("Cancel", Hue.Neutral, 252).Localized("game_update_cancel").Node;
        SureBtnObj = buttons.AddButton("Sure", Hue.Go, 252).Localized("game_update_sure").Node;
    }
}
