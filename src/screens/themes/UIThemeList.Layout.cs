/*
 * Builds the node tree of the chapter list and assigns the fields that Init and the scrolling
 * read, so it has to run before Init.
 */
namespace Glyphvale;

public sealed partial class UIThemeList
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UITHEMELIST)]
    private void LayOut()
    {
        // At the top, room for the beam and for the last chapter's title, which stands above its frame.
        var beamHeight = Kit.Piece("beam").Size.Y;
        (padding, spacing, separatorOffset) = (new Insets(34, beamHeight + 60, 34, 190), 130, new Vector2(0, -65));
        itemPrefab = new Template("Chapter", ThemeItem.LayOut);
        separatorPrefab = new Template("Trail", root => root.AddImage("ChapterList/trail"));

        Node.AsScreen().AddImage("ChapterList/map").CatchesPointer = true;
        var view = Node.AddChild("ChapterList").Stretched().Add<Mask>().Node;
        // Pivot and anchor are both at the bottom, so y 0 shows the first chapter and a negative y
        // lowers the content to show later ones.
        scrollRect = view.Add(new ScrollView { Content = view.AddChild("Content").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0) });

        var beam = Node.AddBeam();
        beam.AddHeadline("", 60).Localized("map_title").FittedTo(480).At(0, 10);
        closeBtn = beam.AddCloseButton().At(316, 10);
    }
}
