/*
 * Registers the floating particle effects of a hit under their prefab paths; a burst shows only if
 * its path here matches the one that a boss figure's GetHitEffect asks for.
 */
namespace Glyphvale;

/// <summary>The templates of a hit on any boss.</summary>
internal static class BossEffects
{
    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attactboss_tuowei")]
    private static void WordBolt(Node root) => root.Floating().WithParticles("WordBolt");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attactboss_bao")]
    private static void Hit(Node root) => root.Floating().WithParticles("BossHit", scale: 100);

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attactboss5_bao")]
    private static void MummyHit(Node root) => root.Floating().WithParticles("MirrorHit");
}
