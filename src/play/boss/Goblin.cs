namespace Glyphvale;

/// <summary>The templates of the goblin and of the whirl that swallows the words it tears out.</summary>
internal static class Goblin
{
    /// <summary>Spins at the goblin's mouth for as long as the attack keeps it.</summary>
    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS1_show")]
    private static void Whirl(Node root) => root.Floating().WithParticles("Bosses/GoblinWhirl");
}
