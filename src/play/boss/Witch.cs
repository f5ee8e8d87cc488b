namespace Glyphvale;

/// <summary>The templates of the witch, her venom and its antidote. At scale 1 she is about 345 units wide and 360 high.</summary>
internal static class Witch
{
    private static readonly Vector2 FightPosition = new(0, -180);

    private const float FightScale = 1.12f;

    [Template("Prefab/Effect/UI/DailyBoss/Poison_DailyBoss")]
    private static void Figure(Node root)
    {
        // Slight beside the other bosses: grown, and raised so that her cauldron clears the beam.
        root.AddBossFigure("Witch", anchor: "mouth", readyEffect: "Bosses/WitchReady", FightScale, FightPosition);
    }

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
