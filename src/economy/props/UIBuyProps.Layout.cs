/*
 * Builds the purchase dialog: title, coin counter, a showcase with the prop's icon and owned
 * count, its description, and a column of pack rows. The nodes made here fill the fields that Init
 * and SetData use.
 */
namespace Glyphvale;

public sealed partial class UIBuyProps
{
    /// <summary>
    /// SetData fills three rows by index, one for each cost pair it takes from the item's table
    /// row, so a smaller number would make it run past the array.
    /// </summary>
    private const int PackCount = 3;
    private const float HomeCoinsX = 108;
    /// <summary>
    /// Half of this is taken off HomeCoinsX, which puts the counter at 108 - 33 = 75.
    /// </summary>
    private const float PlusWidth = 66;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBUYPROPS)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, titleTxt, closeBtn) = (dialog.Dim, dialog.Body, dialog.AddTitle(), dialog.Close);
        // Its coin lies over that of the home screen's counter, which has a plus button besides.
        coinDisplayer = CoinDisplayer.AddTo(Node.AddChild("TopBar").At(Anchor.Top, 0, -58)).At(HomeCoinsX - (PlusWidth / 2), 0);

        var content = dialog.Content;
        var showcase = content.AddChild("Showcase").Sized(Dialog.ContentWidth, 170);
        showcase.AddImage("Results/sheen").Sized(300, 210);
        icon = showcase.AddChild("Icon").Sized(130).Add<Image>();
        var owned = showcase.AddBadge("");
        owned.Node.Named("Owned").At(62, -52);
        ownedTxt = owned.Label;
        desTxt = content.AddProse("", Dialog.ContentWidth, 30);

        var rows = content.AddColumn(Dialog.ContentWidth, spacing: 14).Named("Packs");
        packs = [.. Enumerable.Range(0, PackCount).Select(index => BuyPropsCom.AddTo(rows, index))];
    }
}
