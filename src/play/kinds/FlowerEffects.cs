namespace Glyphvale;

/// <summary>The templates of the flower levels: the flower on a cell, its flights, the garland on a tile and the free move.</summary>
internal static class FlowerEffects
{
    private const int GarlandFrames = 6;

    /// <summary>The scale at which a tile's garland and the flower's trail are made.</summary>
    private const float TileScale = 100;

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_beijing")]
    private static void Waiting(Node root) => root.WithIdlingSkeleton("Kinds/FlowerMark");

    /// <summary>The flower that has come back to the grid lands with a spray of petals.</summary>
    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_idle")]
    private static void Landed(Node root) => Waiting(root.WithParticles("Kinds/FlowerLanding"));

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_show")]
    private static void ToWheel(Node root) => root.Floating().WithSkeleton("Kinds/FlowerShow");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_appear")]
    private static void ToGrid(Node root) => root.Floating().WithSkeleton("Kinds/FlowerAppear");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_tuowei")]
    private static void Trail(Node root) => root.WithParticles("Kinds/FlowerTrail", TileScale);

    /// <summary>A wreath round the rim of a tile, under its letter, whose blossoms turn.</summary>
    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_beijing2")]
    private static void Garland(Node root)
    {
        Sprite[] frames = [.. Enumerable.Range(0, GarlandFrames).Select(frame => Sprite.Load($"Flower/garland{frame}"))];
        var wreath = root.AddImage(frames[0]).Scaled(1 / TileScale);
        wreath.Node.Add(new PanBuffEffect { imgs = frames });
    }

    [Template("Prefab/Effect/UI/EF_battle_freeround")]
    private static void FreeMove(Node root) =>
        root.Floating().WithParticles("Kinds/FreeMoveBurst").AddSkeleton("Kinds/FreeMove");
}
