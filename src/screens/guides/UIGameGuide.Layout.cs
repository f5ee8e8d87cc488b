/*
 * Builds only the dimming mask; the descriptions appear in the separate tip bubble.
 */
namespace Glyphvale;

public sealed partial class UIGameGuide
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_GUIDE)]
    private void LayOut()
    {
        Node.AsScreen(guideDepthCounter.max);
        maskImg = GuideArt.AddMask(Node);
    }
}
