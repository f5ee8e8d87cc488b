/*
 * Builds the popup's dialog with its title, header and two-column grid, and the hidden word pill
 * that SetData copies into the grid for each word.
 */
namespace Glyphvale;

public sealed partial class UIShowBonus
{
    private static readonly Vector2 RowSize = new(236, 68);

    [Template(UIManager.TemplateFolder + UIModuleEnum.UISHOWBONUS)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtnObj) = (dialog.Dim, dialog.Body, dialog.Close.Node);
        titleTxt = dialog.AddTitle(Hue.Neutral).Localized("bonus_title");

        var header = dialog.Content.AddRow(12);
        header.AddIcon("bonus_jar", 128);
        // The 140 is the icon's 128 plus the row's gap of 12.
        header.AddProse("", Dialog.ContentWidth - 140, 27).Localized("bonus_description").Alignment = Anchor.Left;

        var list = dialog.Content.AddWell(Dialog.ContentWidth + 12, 392).AddList("Words", Dialog.ContentWidth, 376);
        contentTrans = list.Content.AddChild("Rows").Sized(Dialog.ContentWidth, 0);
        contentTrans.Add(new GridLayout
        {
            CellSize = RowSize,
            Columns = 2,
            Spacing = new Vector2(14),
            Padding = new Insets(0, 16),
            FitsHeight = true,
        });

        // Kept outside the grid, because SetData destroys the grid's children before it copies
        // this one. SetData finds the parts by the names Text and NewImg.
        wordCloneItem = Node.AddImage(Kit.Piece("pill")).Named("Word").Sized(RowSize.X, RowSize.Y).Hidden().Node;
        wordCloneItem.AddCaption("", 32).FittedTo(RowSize.X - 64).Named("Text");
        wordCloneItem.AddIcon("coin", 46).Named("NewImg").At(Anchor.TopRight, -16, -12);
    }
}
