namespace Glyphvale;

/// <summary>The wheel on a screen: its face, the swipe line and the word preview. <see cref="BasePan"/> fills it.</summary>
public sealed class PanView : Component
{
    /// <summary>How far the word preview floats above the wheel's centre.</summary>
    public const float PreviewHeight = 312;

    private SectionAssetData? currentAssetData;

    public Image background { get; private set; } = null!;

    /// <summary>The parent of the tiles.</summary>
    public Node centerPoint { get; private set; } = null!;

    public TextPreview textPreview { get; private set; } = null!;

    public LineDrawer lineDrawer { get; private set; } = null!;

    /// <summary>
    /// Builds a wheel 560 across around its node. Nothing in it catches the pointer: presses go to the screen, which arms
    /// the swipe through <see cref="LineDrawer.canDrag"/>.
    /// </summary>
    public static PanView AddTo(Node parent)
    {
        var node = parent.AddChild("PanView").Sized(560);
        var view = node.Add<PanView>();
        view.background = node.AddImage("Board/wheel");
        view.lineDrawer = LineDrawer.AddTo(view);
        view.centerPoint = node.AddChild("Center");
        view.textPreview = TextPreview.AddTo(node).At(0, PreviewHeight);
        return view;
    }

    public void SetView(SectionAssetData? sectionAssetData)
    {
        if (sectionAssetData != currentAssetData)
        {
            currentAssetData = sectionAssetData;
            background.Sprite = sectionAssetData?.panBgTexture ?? background.Sprite;
        }
    }
}
