namespace Glyphvale;

/// <summary>The templates of the witch, her venom and its antidote.</summary>
internal static class Witch
{
    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss3_duye_tuowei")]
    private static void Venom(Node root) => root.Floating().WithParticles("Bosses/VenomTrail").WithSkeleton("Effects/VenomGlob");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attackpoisonboss_bao")]
    private static void Splash(Node root) => root.Floating().WithParticles("Bosses/VenomBurst");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS3_show2")]
    private static void Cure(Node root) => root.Floating().WithParticles("Bosses/CureSparkle").WithSkeleton("Effects/Cure");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS3_duye")]
    private static void PoisonedTile(Node root) => root.WithIdlingSkeleton("Effects/VenomTile");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS3_jieyao")]
    private static void Antidote(Node root) => root.WithIdlingSkeleton("Effects/AntidoteMark");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_PoisonBoss_Cell")]
    private static void PoisonedCell(Node root) => root.WithIdlingSkeleton("Effects/PoisonFumes");
}
