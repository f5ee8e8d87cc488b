namespace Glyphvale;

/// <summary>The templates of the witch, her venom and its antidote. At scale 1 she is about 345 units wide and 360 high.</summary>
internal static class Witch
{
    private const float FightScale = 1.12f;

    [Template("Prefab/Effect/UI/DailyBoss/Poison_DailyBoss")]
    private static void Figure(Node root)
    {
        // Slight beside the other bosses: grown, and raised so that her cauldron clears the beam.
        var skeleton = root.AddSkeleton("Bosses/Witch").Scaled(FightScale);
        skeleton.Node.AddChild("Mouth").Add(new BoneFollower { Bone = "mouth" });
        root.Add(new DailyBossSkeletonAnimator
        {
            skeletonGraphic = skeleton,
            BornPosition = new Vector2(0, -180),
            DiePosition = new Vector2(0, -260),
            readyAttackEffectPrefab = new Template("Froth", froth => froth.WithParticles("Bosses/WitchReady", scale: 100)),
        });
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
