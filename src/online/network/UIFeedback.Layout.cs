/*
 * Builds the feedback form and fills the fields that the rest of the class works with. It has to
 * run before Init, which hooks its handlers to the close and submit buttons assigned here.
 */
namespace Glyphvale;

public sealed partial class UIFeedback
{
    private const int ContentLines = 5;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIFEEDBACK)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle(Hue.Neutral).Localized("feedback_title");
        var content = dialog.Content;
        content.Require<ColumnLayout>().Spacing = 24;
        var lead = content.AddChild("Lead").Sized(Dialog.ContentWidth, 104);
        lead.AddImage("Network/letter").At(-208, 0);
        lead.AddProse("", Dialog.ContentWidth - 160, 28).Localized("feedback_msg").At(80, 0);

        emailInputField = content.AddInputField("EmailInput", LanguageManager.GetValue("feedback_email_hint"), Dialog.ContentWidth);
        // Both fields are capped as they are filled in; Refusal later tests only for empty text
        // and the address's form, not for length.
        emailInputField.MaxLength = EmailMaxLength;
        contentInputField = content.AddInputField(
            "ContentInput", LanguageManager.GetValue("feedback_content_hint"), Dialog.ContentWidth, ContentLines);
        contentInputField.MaxLength = ContentMaxLength;
        submitBtn = content.AddButton("Submit", Hue.Go, 340).Localized("feedback_submit");
    }
}
