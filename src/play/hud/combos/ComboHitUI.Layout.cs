/*
 * Builds the combo display: the frame effect, the banners and templates of the compliments, and
 * the pictures of comfort. AddTo creates the frame first and hands it to LayOut, which fills the
 * fields that the rest of the class reads. SetData and WarmUp then instantiate the templates,
 * while ShowCalmDown picks one of the ready-made pictures.
 */
namespace Glyphvale;

public sealed partial class ComboHitUI
{
    private const int CalmPictures = 3;

    private static readonly VerticalGradient Sunlit = new(Color.White, Color.Hex(0xFFE66A));

    /// <summary>Compliments appear at the returned widget; the frame effect runs around the whole of the screen.</summary>
    public static ComboHitUI AddTo(Node screen)
    {
        var frame = ComboHitEffect.AddTo(screen);
        return Node.Build("Combos", screen, node => node.Add<ComboHitUI>().LayOut(frame)).Require<ComboHitUI>();
    }

    /// <summary>The burst behind a compliment: a file of content/effects/Combo with the name of its level.</summary>
    [Template(EffectPrefix + "Good")]
    [Template(EffectPrefix + "Great")]
    [Template(EffectPrefix + "Excellent")]
    [Template(EffectPrefix + "Outstanding")]
    [Template(EffectPrefix + "Amazing")]
    [Template(EffectPrefix + "Unbelieveable")]
    private static void LayOutBurst(Node root) => root.AddParticles(BurstEffect(root.Name.Split('_')[^1]));

    /// <summary>
    /// A root whose name ends in _Great leads to Combo/Great.
    /// </summary>
    private static string BurstEffect(string compliment) => $"Combo/{compliment}";

    /// <summary>
    /// One sprite for each compliment, numbered from 1, so level 3 is at index 2. SetData caps the
    /// level by the normal set alone, so both sets must be equally long.
    /// </summary>
    private static Sprite[] Banners(string kind) =>
        [.. Enumerable.Range(1, Compliments.Length).Select(level => Sprite.Load($"Combo/{kind}_{level}"))];

    private void LayOut(ComboHitEffect frame)
    {
        comboEffect = frame;
        (normalComboSprite, bonusComboSprite) = (Banners("normal"), Banners("bonus"));
        normalCompliment = new Template("Compliment", root => Compliment.LayOut(root, Sunlit, Palette.Ink));
        bonusCompliment = new Template("Compliment", root => Compliment.LayOut(root, null, Palette.Darkest(Hue.Neutral)));
        calmDownList = [.. Enumerable.Range(1, CalmPictures).Select(AddCalmPicture)];
    }

    private Node AddCalmPicture(int number)
    {
        // Two nodes, because ShowCalmDown fades the outer one while the entrance scales the card
        // inside it.
        var picture = Node.AddChild("CalmDown").Hidden().Add<CanvasGroup>().Node;
        var card = picture.AddImage($"Combo/calm_{number}").Node;
        card.AddCaption("", 36).FittedTo(300).Localized($"combo_calm_{number}").At(80, -30);
        var rise = new Curve("0:0.4, 0.35:1 OutBack");
        var entrance = new Clip("Entrance", rise.EndTime, time => card.Scaled(rise.At(time)));
        picture.Add(new Animator { StartingClip = entrance.Name, Clips = { entrance } });
        return picture;
    }
}
