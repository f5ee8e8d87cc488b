namespace Glyphvale;

public sealed partial class BasePanLetter
{
    /// <summary>These two bring the nominal font sizes to the size at which the letters and the badge are seen.</summary>
    private const float LetterScale = 2.1f;
    private const float BadgeScale = 0.6f;

    private const float GroupTracking = 0.4f;

    /// <summary>What bounces. The tile's own scale is left to the wheel.</summary>
    private Node body = null!;
    private Image disc = null!;
    private Image gloss = null!;
    private Node loupeBadge = null!;

    public static LetterFont IceFont { get; } = new(Color.Hex(0xE8FBFF), Color.Hex(0x1B62B8));

    public static LetterFont BuffFont { get; } = new(Color.Hex(0xFFF6F8), Color.Hex(0xC2306E));

    public static LetterFont PoisonFont { get; } = new(Color.Hex(0xD8F87C), Color.Hex(0x4A2078));

    public static LetterFont FireFont { get; } = new(Color.Hex(0xFFEE94), Color.Hex(0xB02A14));

    public Image selectImg { get; private set; } = null!;

    public Text letterText { get; private set; } = null!;

    /// <summary>The vine around a group of letters.</summary>
    public CanvasGroup mergeGroup { get; private set; } = null!;

    public Text loupeTxt { get; private set; } = null!;

    public Node effectParent { get; private set; } = null!;

    [Template("Prefab/UI/BaseCom/BasePanLetter")]
    private void LayOut()
    {
        body = Node.AddChild("Body").Sized(TileSize);
        disc = body.AddImage("Board/disc").Stretched();
        selectImg = body.AddChild("Selection").Stretched().Hidden().Add<Image>();
        gloss = selectImg.Node.AddImage("Board/disc_gloss").Stretched();
        mergeGroup = body.AddSkeleton("Board/Vine").Node.Add<SkeletonAnimationPlayer>().Hidden().Node.Add<CanvasGroup>();
        letterText = body.AddCaption("", FontSize).At(new Vector2(0.5f, 0.525f), 0, 0).Scaled(LetterScale);
        effectParent = Node.AddChild("Effects");

        // The badge hangs down and to the right of its place, so that it leaves the letter free.
        loupeBadge = Node.AddChild("Loupe").Hidden();
        var lens = loupeBadge.AddImage("Board/loupe").At(22, -14).Node;
        loupeTxt = lens.AddLabel("", BadgeFontSize, Hue.Neutral).At(-6, 7).Scaled(BadgeScale);
    }
}
