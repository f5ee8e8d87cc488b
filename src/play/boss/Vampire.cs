namespace Glyphvale;

/// <summary>
/// The templates of the vampire and of his bombs. At scale 1 the figure is about 500 units wide and 400 high; a bomb covers
/// a cell of 85 units.
/// </summary>
internal static class Vampire
{
    private const float CountSize = 34;

    /// <summary>
    /// He holds his bomb up: the bombs that he throws leave from it, and the health that their blasts give back comes home to
    /// his chest. He gloats after a blast, when the fight finishes his attack.
    /// </summary>
    [Template("Prefab/Effect/UI/DailyBoss/Bomb_DailyBoss")]
    private static void Figure(Node root)
    {
        var figure = root.AddBossFigure("Vampire", anchor: "grip", readyEffect: "VampireGlee");
        DailyBossAnimationPlayer.AddEffectPoint(figure.skeletonAnim, BossEffPointType.BODY, "chest");
    }

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS6_zhadan")]
    private static void Bomb(Node root)
    {
        var bomb = root.Floating().AddSkeleton("Effects/Bomb");
        bomb.Node.AddChild("Fuse").Add(new BoneFollower { Bone = "spark" }).Node.AddParticles("BombFuse");
        var count = root.AddChild("CountDown").At(0, 2);
        var countdown = count.Add(new BombCountDown
        {
            timeTxt = count.AddLabel("", CountSize),
            skeletonAnim = count.AddSkeleton("Effects/BombCount"),
        });
        root.Add(new Bomb { animationPlayer = root.Add(new SkeletonAnimationPlayer { skeletonGraphic = bomb }), countdown = countdown });
    }

    /// <summary>A heart that a blast gives back to the boss, trailing sparkles on its way.</summary>
    [Template("Prefab/Effect/+Hp")]
    private static void HealthBack(Node root)
    {
        root.Floating().WithParticles("HealthTrail");
        root.AddImage("Bombs/plus_hp");
    }
}
