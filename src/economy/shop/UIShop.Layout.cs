/*
 * Builds the shop's node tree and fills the fields that the rest of the class works with. LayOut
 * has to run before Init, which reads the dim's alpha and hooks up the toggle and the buttons.
 * Sliding gives the frame, the top bar and the beam a SceneAnimation each, and LayOut ends by
 * gathering these for the entry animation.
 */
namespace Glyphvale;

public sealed partial class UIShop
{
    private const float FrameWidth = 740;
    private const float FrameHeight = 1060;
    private const float ListWidth = 680;
    private const float ListHeight = 880;
    private const float CellSpacing = 18;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_SHOP)]
    private void LayOut()
    {
        Node.AsScreen();
        maskImg = Node.AddDim();
        // No cell is made here: AddCell instantiates one per product later, from the package
        // template if the product has items.
        singleTemplate = new Template("ShopProductSingle", UIShopProductSingle.LayOut);
        packageTemplate = new Template("ShopProductPackage", UIShopProductPackage.LayOut);

        var frame = Sliding(Node.AddChild("Frame").Sized(FrameWidth, FrameHeight).At(0, -60), Direction.Bottom, 1400);
        frame.AddImage("Kit/panel").Sized(FrameWidth, FrameHeight).CatchesPointer = true;
        frame.AddImage("Results/sheen").Sized(640, 300).At(0, 330);
        scrollView = frame.AddList("Products", ListWidth, ListHeight, CellSpacing).At(0, 45);
        scrollView.Content.Require<ColumnLayout>().Padding = new Insets(0, 12, 0, 24);
        LayOutMoreToggle(frame.AddChild("More").At(Anchor.Bottom, 0, 70));

        var coins = Sliding(Node.AddChild("TopBar").At(Anchor.Top, 0, -200), Direction.Top, 400);
        coinDisplayer = CoinDisplayer.AddTo(coins);

        var beam = Sliding(Node.AddBeam(), Direction.Top, 300);
        beam.AddHeadline("", 60).Localized("shop_title").FittedTo(400).At(0, 10);
        closeBtn = beam.AddCloseButton().At(316, 10);
        debugBtn = beam.AddChild(DebugButtonName).Sized(180, 110).At(-270, 10);

        // Gathered last, because a sliding part added after this line would be missing from the
        // entry animation.
        sceneAnimations = [.. Node.GetAllInChildren<SceneAnimation>()];
    }

    /// <summary>
    /// Returns the part's node rather than the animation, so that the caller can go on placing
    /// children in it.
    /// </summary>
    private static Node Sliding(Node part, Direction toDirection, float distance) =>
        part.Add(new SceneAnimation { toDirection = toDirection, distance = distance }).Node;

    /// <summary>A wide button that stays pressed while the further offers show.</summary>
    private void LayOutMoreToggle(Node place)
    {
        var picture = place.AddImage("Kit/button_neutral").Named("MoreOffers").Sized(340, 96);
        picture.Node.Add<ClickBtnSound>();
        moreToggle = picture.Node.Add(new Toggle { Image = picture });
        var label = picture.Node.AddLabel("", 38, Hue.Neutral).FittedTo(290).Localized(MoreKey);
        // Kept so that Expand can switch the key between the "more" and the "fewer" text.
        moreLabel = label.Node.Require<Localization>();
    }
}
