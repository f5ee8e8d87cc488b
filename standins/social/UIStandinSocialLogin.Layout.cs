/*
 * Builds the sign-in dialog's nodes. LayOut sets the fields that Init, Ask and ListProfiles use,
 * so it must run before them. AddProfileRow makes one row for ListProfiles, which attaches the
 * click itself.
 */
namespace Glyphvale.Standins;

public sealed partial class UIStandinSocialLogin
{
    private const float ListHeight = 380;
    private const float RowHeight = 96;
    private const float CreateWidth = 150;

    [Template(UIManager.TemplateFolder + Name)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddOwl();
        dialog.AddTitle(Hue.Neutral).Localized("standin_social_title");
        dialog.Content.AddProse("", Dialog.ContentWidth, 28).Localized("standin_social_msg");

        var well = dialog.Content.AddWell(Dialog.ContentWidth + 12, ListHeight + 16).Named("Profiles");
        var list = well.AddList("List", Dialog.ContentWidth, ListHeight, spacing: 12);
        // ListProfiles destroys all children of this column before it fills it again, so nothing
        // lasting may be put here; the note for an empty list therefore sits in the well instead.
        profileRows = list.Content.AddColumn(Dialog.ContentWidth - 24, 12).Named("Rows");
        profileRows.Require<ColumnLayout>().Padding = new Insets(0, 14);
        noProfiles = well.AddProse("", Dialog.ContentWidth - 60, 28).Localized("standin_social_none").Node;

        var create = dialog.Content.AddRow(12);
        // The field gets what the button's 150 and the gap of 12 leave, so that the row fills the
        // content's width exactly.
        newName = create.AddInputField("NewName", LanguageManager.GetValue("standin_social_name"), Dialog.ContentWidth - CreateWidth - 12);
        createBtn = create.AddButton("Create", Hue.Go, CreateWidth, 92).Localized("standin_social_create");
    }

    /// <summary>A profile as a button: its initial on a badge and its name.</summary>
    private static KitButton AddProfileRow(Node rows, SocialProfile profile)
    {
        var row = rows.AddButton("Profile", Hue.Neutral, Dialog.ContentWidth - 24, RowHeight);
        row.Label!.Value = profile.Name;
        row.Face.AddIcon("profile", RowHeight * 0.62f).At(-((Dialog.ContentWidth - 24) / 2) + 52, 0);
        return row;
    }
}
