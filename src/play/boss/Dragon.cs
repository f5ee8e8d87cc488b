namespace Glyphvale;

/// <summary>The templates of the dragon and its fire. At scale 1 it is about 650 units wide and 390 high.</summary>
internal static class Dragon
{
    [Template("Prefab/Effect/UI/DailyBoss/Common_DailyBoss")]
    private static void Figure(Node root) => root.AddBossFigure("Dragon", anchor: "mouth", readyEffect: "DragonBreath");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_boss_attack_pink_01")]
    private static void Fireball(Node root) => root.Floating().WithParticles("Fireball", scale: 140);

    [Template("Prefab/Effect/UI/EF_Glyphvale2_boss_attack_pink_02")]
    private static void Impact(Node root) => root.Floating().WithParticles("FireImpact", scale: 100);

    [Template("Prefab/Effect/UI/EF_Glyphvale2_boss_attack_pink_03")]
    private static void BurnMark(Node root) => root.WithIdlingSkeleton("Effects/BurnMark");
}
