namespace Glyphvale;

/// <summary>The templates of the mummy and of his mirror, whose glass shows the length of word that hurts him.</summary>
internal static class Mummy
{
    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_jingzi")]
    private static void Mirror(Node root) => root.Floating().WithSkeleton("Effects/Mirror");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss5_tuowei")]
    private static void MirrorBeam(Node root) => root.Floating().WithParticles("MirrorBeam");
}
