/*
 * Builds the offline notice and assigns mainObj, the node on which Start listens for the tap that
 * hides it.
 */
namespace Glyphvale;

public sealed partial class UIGameNetworkBreak
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_NETWORK_BREAK)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj) = (dialog.Dim, dialog.Body);
        // No close button is needed, as a tap on the body does its work.
        dialog.Close.Node.Active = false;
        dialog.AddTitle(Hue.Neutral).Localized("network_break_title");
        dialog.Content.AddImage("Network/offline").Named("Offline");
        dialog.Content.AddProse("", Dialog.ContentWidth, 36).Localized("network_break_msg").Named("Message");
    }
}
