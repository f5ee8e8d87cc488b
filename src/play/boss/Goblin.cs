namespace Glyphvale;

/// <summary>
/// The templates of the goblin and of the whirl that swallows the words it tears out. At scale 1 it is about 500 units wide and
/// 440 high.
/// </summary>
internal static class Goblin
{
    private const float FightScale = 0.9f;

    [Template("Prefab/Effect/UI/DailyBoss/Destory_DailyBoss")]
    private static void Figure(Node root)
    {
        // A little smaller, so that his ears and the mark of his coming strike stay on the screen.
        var skeleton = root.AddSkeleton("Bosses/Goblin").Scaled(FightScale);
        DailyBossAnimationPlayer.AddEffectPoint(skeleton, BossEffPointType.MOUSE, "mouth");
        DailyBossAnimationPlayer.AddEffectPoint(skeleton, BossEffPointType.BODY, "belly");
        DailyBossAnimationPlayer.AddEffectPoint(skeleton, BossEffPointType.CLAW, "claw");
        root.Add(new DailyBossSkeletonAnimator
        {
            skeletonGraphic = skeleton,
            DiePosition = new Vector2(0, -260),
            readyAttackEffectPrefab = new Template("Greed", greed => greed.WithParticles("Bosses/GoblinGreed", scale: 100)),
        });
    }

    /// <summary>Spins at the goblin's mouth for as long as the attack keeps it.</summary>
    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS1_show")]
    private static void Whirl(Node root) => root.Floating().WithParticles("Bosses/GoblinWhirl");
}
