namespace Glyphvale;

public sealed partial class UIGamePlayGuide
{
    /// <summary>Over the lifted wheel and its tiles, so that the finger shows the way across them.</summary>
    private const int LineDepth = 200;

    /// <summary>Over the lifted wheel, and under its tiles: the line and the halos of the word's letters.</summary>
    private const int RingDepth = 150;

    private const float FingerScale = 0.62f;
    private const float LineWidth = 0.16f;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_PLAY_GUIDE)]
    private void LayOut()
    {
        Node.AsScreen(guideDepthCounter.min);
        var mask = GuideArt.AddMask(Node);
        maskImg = mask;

        var lineObject = Node.AddChild("GuideLine").Stretched().Lifted(LineDepth);
        var under = lineObject.AddChild("Rings").Stretched().Lifted(RingDepth);
        var line = under.AddChild("Line").Stretched().Add(new Line
        {
            Width = LineWidth,
            Color = Palette.Ivory.WithAlpha(0.8f),
            Casing = (Palette.Ink.WithAlpha(0.35f), 1.35f),
            Core = (Color.White, 0.35f),
        });
        drawLine = Node.Add(new GuideDrawLine
        {
            maskPanel = mask,
            lineRenderer = line,
            lineObject = lineObject,
            ringLayer = under,
            finger = GuideArt.AddFinger(lineObject, FingerScale).Hidden(),
        });
    }
}
