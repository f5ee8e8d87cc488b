namespace Glyphvale;

/// <summary>The templates of the frost pirate, his ice and the fire that thaws it. At scale 1 he is about 300 units wide and 370 high.</summary>
internal static class Pirate
{
    private static readonly Vector2 FightPosition = new(0, -176);

    private const float FightScale = 1.08f;

    [Template("Prefab/Effect/UI/DailyBoss/Invisible_DailyBoss")]
    private static void Figure(Node root)
    {
        // Slight beside the other bosses: grown, and raised so that his boots clear the beam.
        root.AddBossFigure("Pirate", anchor: "mouth", readyEffect: "Bosses/PirateReady", FightScale, FightPosition);
    }

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss4_bingdan")]
    private static void IceShot(Node root) => root.Floating().WithParticles("Bosses/IceTrail").WithSkeleton("Effects/IceShot");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss4_huokuosan")]
    private static void Thaw(Node root) => root.Floating().WithParticles("Bosses/ThawSteam").WithSkeleton("Effects/Thaw");

    [Template("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss4_bingfeng")]
    private static void CellIce(Node root) => root.WithIdlingSkeleton("Effects/CellIce");

    [Template("Prefab/Effect/UI/DailyBoss/EF_sunshine_letter1")]
    private static void BurningTile(Node root) => root.WithIdlingSkeleton("Effects/TileFire");
}
