namespace Glyphvale;

/// <summary>
/// The templates of the mummy and of his mirror, whose glass shows the length of word that hurts him. At scale 1 the figure
/// is about 480 units wide and 400 high.
/// </summary>
internal static class Mummy
{
    /// <summary>A little smaller, so that his crown and the eye of his coming curse stay on the screen.</summary>
    private const float FightScale = 0.94f;

    [Template("Prefab/Effect/UI/DailyBoss/Foible_DailyBoss")]
    private static void Figure(Node root) =>
        root.AddBossFigure("Mummy", anchor: "palm", readyEffect: "MummyCurse", scale: FightScale);

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_jingzi")]
    private static void Mirror(Node root) => root.Floating().WithSkeleton("Effects/Mirror");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss5_tuowei")]
    private static void MirrorBeam(Node root) => root.Floating().WithParticles("MirrorBeam");
}
