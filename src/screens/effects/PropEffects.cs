/*
 * Registers the templates of hints and props under the paths that callers load them by. Each
 * method receives an empty root and adds particles or a skeleton through EffectKit; the two props
 * that show an icon share HoldUp. A scale given here has to equal the one that the effect's caller
 * passes, since the content is shrunk or enlarged by its inverse.
 */
namespace Glyphvale;

/// <summary>The templates of what props and hints show.</summary>
internal static class PropEffects
{
    private const float PropSize = 170;

    [Template("Prefab/Effect/UI/EF_Battle_Glyphvale2_daoju_tuowei")]
    private static void HintTrail(Node root) => root.Floating().WithParticles("HintTrail", scale: 100);

    /// <summary>
    /// A scale below one enlarges: 1 / 0.5 draws the particles at twice their size, which the
    /// caller's 0.5 brings back.
    /// </summary>
    [Template("Prefab/Effect/UI/EF_Battle_Glyphvale2_daoju_bao")]
    private static void HintBurst(Node root) => root.Floating().WithParticles("HintBurst", scale: 0.5f);

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_chuizi_show")]
    private static void Hammer(Node root) => root.Floating().WithSkeleton("Effects/MagicHammer").WithParticles("PropSparkle");

    /// <summary>
    /// Not floating, as it marks a cell. GetItemEffectResPath gives this same path for
    /// MAGIC_HAMMER, so the two must change together.
    /// </summary>
    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_magic_hammer")]
    private static void HammerMark(Node root) => root.WithIdlingSkeleton("Effects/HammerMark");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_super_show")]
    private static void SuperHint(Node root) => HoldUp(root, "play_object_magic", "burst", scale: 60);

    /// <summary>
    /// Hands the icon's image to the component, so that code holding the effect can reach it.
    /// </summary>
    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_bushu_show")]
    private static void ExtraMoves(Node root) =>
        root.Add(new AddStepsEffect { meshRenderer = HoldUp(root, "play_object_3", "present", scale: 100) });

    /// <summary>Shows a prop's own icon in a wheel of light, so that the player knows it again.</summary>
    private static Image HoldUp(Node root, string icon, string animation, float scale)
    {
        var show = root.Floating().AddSkeleton("Effects/PropShow").Scaled(1 / scale);
        show.StartingAnimation = animation;
        root.WithParticles("PropSparkle", scale);
        // The icon hangs below a node that follows the skeleton's "prop" bone, so it moves, turns
        // and scales with the animation.
        var holder = show.Node.AddChild("Prop").Add(new BoneFollower { Bone = "prop", TurnsAndScales = true });
        return holder.Node.AddImage($"Atlas/Atlas_Item/{icon}").Sized(PropSize);
    }
}
