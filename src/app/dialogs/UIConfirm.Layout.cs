/*
 * Builds the nodes of the question box and fills the fields that the rest of the class uses, so it
 * must have run before Init subscribes to the buttons.
 */
namespace Glyphvale;

public sealed partial class UIConfirm
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UICONFIRM)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddOwl();
        titleText = dialog.AddTitle().Named("Title");
        msgText = dialog.Content.AddProse("", Dialog.ContentWidth).Named("Message");
        // Empty until SetData, which also hides it when there is no warning.
        warningText = dialog.Content.AddProse("", Dialog.ContentWidth, 28).Named("Warning");
        (warningText.Color, warningText.Weight) = (Palette.Warning, FontWeight.Bold);

        var buttons = dialog.Content.AddRow();
        cancelBtn = buttons.AddButton("Cancel", Hue.Neutral, 252).Localized("label_cancel");
        confirmBtn = buttons.AddButton("Confirm", Hue.Go, 252).Localized("label_ok");
    }
}
