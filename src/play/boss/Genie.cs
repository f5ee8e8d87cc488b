namespace Glyphvale;

/// <summary>
/// The templates of the genie and of the hammer that breaks its shield. At scale 1 it is about 330 units wide and 430 high, and
/// its shield about 370 across.
/// </summary>
internal static class Genie
{
    [Template("Prefab/Effect/UI/DailyBoss/Guard_DailyBoss")]
    private static void Figure(Node root)
    {
        var skeleton = root.AddSkeleton("Bosses/Genie");
        DailyBossAnimationPlayer.AddEffectPoint(skeleton, BossEffPointType.BODY, "chest");
        root.Add(new GuardDailyBossAnimator
        {
            skeletonGraphic = skeleton,
            DiePosition = new Vector2(0, -260),
            readyAttackEffectPrefab = new Template("Magic", magic => magic.WithParticles("Bosses/GenieMagic", scale: 100)),
        });
    }

    /// <summary>Flies from the grid to the genie, where the caller plays its "yumao_attack".</summary>
    [Template("Prefab/Effect/UI/DailyBoss/EF_hummer_hit_dailyboss")]
    private static void HammerFlight(Node root) =>
        root.Floating().WithParticles("Bosses/HammerTrail").WithSkeleton("Effects/ShieldBreaker");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_daoju_hammer_beijing")]
    private static void HammerMark(Node root) => root.WithIdlingSkeleton("Effects/ShieldBreakerMark");
}
