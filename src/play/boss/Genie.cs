namespace Glyphvale;

/// <summary>The templates of the genie and of the hammer that breaks its shield.</summary>
internal static class Genie
{
    /// <summary>Flies from the grid to the genie, where the caller plays its "yumao_attack".</summary>
    [Template("Prefab/Effect/UI/DailyBoss/EF_hummer_hit_dailyboss")]
    private static void HammerFlight(Node root) =>
        root.Floating().WithParticles("Bosses/HammerTrail").WithSkeleton("Effects/ShieldBreaker");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_daoju_hammer_beijing")]
    private static void HammerMark(Node root) => root.WithIdlingSkeleton("Effects/ShieldBreakerMark");
}
