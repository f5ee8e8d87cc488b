namespace Glyphvale;

/// <summary>The templates of the frost pirate, his ice and the fire that thaws it.</summary>
internal static class Pirate
{
    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss4_bingdan")]
    private static void IceShot(Node root) => root.Floating().WithParticles("Bosses/IceTrail").WithSkeleton("Effects/IceShot");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss4_huokuosan")]
    private static void Thaw(Node root) => root.Floating().WithParticles("Bosses/ThawSteam").WithSkeleton("Effects/Thaw");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss4_bingfeng")]
    private static void CellIce(Node root) => root.WithIdlingSkeleton("Effects/CellIce");

    [Template("Prefab/Effect/UI/DailyBoss/EF_sunshine_letter1")]
    private static void BurningTile(Node root) => root.WithIdlingSkeleton("Effects/TileFire");
}
