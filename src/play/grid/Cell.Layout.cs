/*
 * Builds the node tree that the rest of the cell's code works on. LayOut fills the references, and
 * other methods then change the alpha, sprites and text behind them. The square, path mark, tile
 * and letter hang under face, while items and hint effects hang directly under the cell. The
 * alpha, size and scales set here become the baselines that OnCreate stores, so a change here also
 * alters what SetData scales from and ResetCellBg restores.
 */
namespace Glyphvale;

public sealed partial class Cell
{
    private const string EmptyPicture = "Board/cell";
    /// <summary>The burst as a letter lands, in content/effects.</summary>
    public const string LandingEffect = "Board/LetterLanding";

    private const string SpellEffect = "Prefab/Effect/spelled";
    private const string TileTwinkle = "celltwinkle2";
    private const string SquareTwinkle = "cellCanvastwinkle";
    private const string SquareFlicker = "cellCanvastwinkle1";

    /// <summary>The typeface's capitals are tall: this fits the nominal font size to a tile.</summary>
    private const float LetterScale = 0.77f;

    /// <summary>What bounces. The cell's own scale is left to the level.</summary>
    private Node face = null!;
    private Animator twinkler = null!;

    public Node selfRectTransform => Node;

    public ParticleSystem hintParticles { get; private set; } = null!;

    public Image bgImage { get; private set; } = null!;

    public CanvasGroup cellBg { get; private set; } = null!;

    public Image findBg { get; private set; } = null!;

    public CellTipEffect lastWordHighlightEffect { get; private set; } = null!;

    public Text letterTxt { get; private set; } = null!;

    public Image pathMarkImg { get; private set; } = null!;

    public Node itemParent { get; private set; } = null!;

    [Template(SpellEffect)]
    private static void LayOutSpellEffect(Node root) => root.Lifted(Common.LetterDepth + 1).AddParticles(LandingEffect);

    [Template("Prefab/UI/Text")]
    private static void LayOutText(Node root) => root.Add(new Text { Outline = Palette.Ink });

    [Template("Prefab/UI/BaseCom/Cell")]
    private void LayOut()
    {
        face = Node.Sized(TemplateWidth).AddChild("Face").Stretched();
        bgImage = face.AddImage(EmptyPicture).Stretched();
        cellBg = bgImage.Node.Add<CanvasGroup>();
        pathMarkImg = face.AddImage("Board/path_mark").Stretched().Hidden();
        findBg = face.AddImage("Board/tile").Stretched();
        // Unseen until the cell is found; SetTwinkle takes an alpha above 0.1 to mean that there
        // is a tile to blink.
        findBg.Alpha = 0;
        var tileMiddle = face.AddChild("Letter").At(new Vector2(0.5f, 0.55f), 0, 0).Scaled(LetterScale);
        letterTxt = tileMiddle.AddCaption("", TemplateFontSize);
        // Outside face, so the bounce of a landing letter does not scale the items and bursts
        // placed here.
        itemParent = Node.AddChild("Items");
        hintParticles = Node.AddParticles("Board/CellBeckons").Hidden();
        lastWordHighlightEffect = CellTipEffect.AddTo(Node);

        // Both curves start and end at 1, so their loops join without a jump. A flicker lasts 0.4
        // seconds, which gives five in the two-second twinkle.
        var (pulse, flicker) = (new Curve("0:1, 0.4:0.35, 0.8:1"), new Curve("0:1, 0.2:0.15, 0.4:1"));
        // The square's clips read initAlpha as they play, because OnCreate has yet to set it here.
        twinkler = Node.Add(new Animator
        {
            Enabled = false,
            Clips =
            {
                new Clip(TileTwinkle, pulse.EndTime, time => findBg.Alpha = pulse.At(time)) { Loops = true },
                new Clip(SquareTwinkle, pulse.EndTime, time => cellBg.Alpha = initAlpha * pulse.At(time)) { Loops = true },
                new Clip(SquareFlicker, flicker.EndTime, time => cellBg.Alpha = initAlpha * flicker.At(time)) { Loops = true },
            },
        });
    }
}
