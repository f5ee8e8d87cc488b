/*
 * Builds the fixed parts of the video screen: panel, clip window, caption window, page dots and
 * buttons. The display, caption and dot made here are hidden models, which BuildPages and ShowDots
 * copy for the pages. The copies lie side by side in two containers, and DoAction slides both
 * behind their masks to turn a page.
 */
namespace Glyphvale;

public sealed partial class VideoGuide
{
    /// <summary>The clips are portrait, three wide to four high.</summary>
    private const float VideoWidth = 420;
    private const float VideoHeight = 560;
    private const float VideoY = 196;
    private const float FrameRim = 14;
    private const float PanelWidth = 620;
    private const float PanelHeight = 1060;
    private const float CaptionWidth = 520;
    private const float CaptionHeight = 176;
    private const float CaptionY = -250;
    private const float PagingY = -132;
    private const float TurnSize = 72;
    private const float TurnX = 190;
    private const float DotSize = 26;
    private const float ActionY = -420;

    /// <summary>
    /// The sign of direction picks the side: -1 puts the button at x -190, 1 at 190.
    /// </summary>
    private static KitButton AddTurn(Node parent, string name, int direction) =>
        parent.AddTurnButton(name, direction, TurnSize).At(direction * TurnX, PagingY);

    [Template(UIManager.TemplateFolder + UIModuleEnum.VIDEOGUIDE)]
    private void LayOut()
    {
        maskImg = Node.AsScreen().AddDim();
        mainObj = Node.AddChild("Body");
        mainObj.AddPanel(PanelWidth, PanelHeight);

        // Behind the clip: what shows while it loads, or where it cannot be played.
        var frame = mainObj.AddWell(VideoWidth + (2 * FrameRim), VideoHeight + (2 * FrameRim)).Named("VideoFrame").At(0, VideoY);
        frame.AddIcon("video", 160).Color = Palette.Prose.WithAlpha(0.25f);
        // Its width is also the page step: the third clip lies at x 840, so its container slides
        // to -840.
        videoMask = mainObj.AddChild("VideoMask").Sized(VideoWidth, VideoHeight).At(0, VideoY);
        videoMask.Add<Mask>().CornerRadius = 12;
        videoContainer = videoMask.AddChild("Videos");
        videoUI = videoContainer.AddChild("Video").Add<VideoDisplay>();
        videoUI.Node.Active = false;

        pagePointToggleGroup = mainObj.AddRow(14).Named("PageDots").At(0, PagingY);
        pagePointModel = mainObj.AddImage(Kit.Piece("badge_disabled")).Named("PageDot").Sized(DotSize).Node;
        // SelectDot finds this child by name in each copied dot, so the name must stay
        // DotSelection.
        pagePointModel.AddImage(Kit.Piece("badge_go")).Named(DotSelection).Sized(DotSize);
        pagePointModel.Active = false;
        leftBtn = AddTurn(mainObj, "Left", -1);
        rightBtn = AddTurn(mainObj, "Right", 1);

        discriptionMask = mainObj.AddChild("CaptionMask").Sized(CaptionWidth, CaptionHeight).At(0, CaptionY);
        discriptionMask.Add<Mask>();
        discriptionContainer = discriptionMask.AddChild("Captions");
        descriptionText = discriptionContainer.AddProse("", CaptionWidth - 20, 31);
        descriptionText.Node.Named("Caption").Active = false;

        closeBtn = mainObj.AddButton("Action", Hue.Go, 340).At(0, ActionY);
        // Kept so that LabelAction can swap the key, from NextKey to LastKey on the last page.
        actionTipLocation = closeBtn.Label!.Localized(NextKey).Node.Require<Localization>();
    }
}
