namespace Glyphvale;

public sealed partial class UIGuideTips
{
    /// <summary>Over the tutorials' overlays and whatever they lift.</summary>
    private const int TipsDepth = GuideManager.HighlightDepth + 9;

    private const float PanelWidth = 690;
    private const float TextWidth = 610;
    private const float TextPadding = 64;

    /// <summary>Where a bubble without an arrow stands: over the top bar, clear of the grid and the wheel.</summary>
    private const float FreePanelY = 592;

    /// <summary>The bubble hugs its text, and its arrow stays on its target.</summary>
    protected override void LateUpdate()
    {
        FollowAnchor();
        var height = contentText.PreferredSize.Y + TextPadding;
        if (panel.Size.Y != height)
        {
            panel.Size = new Vector2(PanelWidth, height);
        }
    }

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_GUIDE_TIPS)]
    private void LayOut()
    {
        Node.AsScreen(TipsDepth);
        maskImg = touchImage = Node.Add(new Image { Alpha = 0 });

        var arrowNode = Node.AddChild("Arrow").Hidden();
        arrow = arrowNode.Add<Arrow>();
        arrow.arrowRect = arrowNode.AddImage(GuideArt.Sprite("guide_arrow")).Pivoted(Anchor.Top).Scaled(0.9f).Node;

        panel = Node.AddChild("Tip").Sized(PanelWidth, 160).At(0, FreePanelY);
        animContainer = panel.AddChild("Pop").Stretched();
        contentCanvasGroup = animContainer.Add<CanvasGroup>();
        var bubble = animContainer.AddImage(GuideArt.Sprite("guide_bubble"));
        bubble.CatchesPointer = true;
        bgRectTransform = bubble.Node.Named("Bubble").Stretched(new Insets(-8, 0, -8, 0));
        contentText = animContainer.AddProse("", TextWidth, 32).Named("Text").At(0, 0);
        contentText.Weight = FontWeight.Bold;
        contentText.Color = Palette.Letter;
        continueBtn = animContainer.AddButton("Continue", Hue.Go, 240, 84).Localized("guilde_button_OK")
            .At(Anchor.Bottom, 0, TouchBottomOffset + 30);
    }
}
