/*
 * Builds the box and fills the fields that Init and SetData rely on.
 */
namespace Glyphvale;

public sealed partial class UIInfo
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIINFO)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddOwl();
        // The star only fills the place until SetData sets or hides the picture.
        iconImage = dialog.Content.AddIcon("star", 150).Named("Icon");
        msgText = dialog.Content.AddProse("", Dialog.ContentWidth).Named("Message");
        // The caption is kept as a field because each message brings its own.
        var confirm = dialog.Content.AddButton("Confirm", Hue.Go, 340);
        (confirmBtn, confirmLabelText) = (confirm, confirm.Label!);
    }
}
