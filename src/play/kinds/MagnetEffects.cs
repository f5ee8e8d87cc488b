namespace Glyphvale;

/// <summary>The templates of the magnet levels: the magnet on a cell, the magnet over the grid, and the band of a merged tile.</summary>
internal static class MagnetEffects
{
    /// <summary>The scale at which a tile's band is made, on the tile and over the wheel alike.</summary>
    private const float TileScale = 100;

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_citie_beijing")]
    private static void Mark(Node root) => root.WithIdlingSkeleton("Kinds/MagnetMark");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_citie_show")]
    private static void Show(Node root) => root.Floating().WithSkeleton("Kinds/MagnetShow");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_citie_lianjie")]
    private static void PairBand(Node root) => root.WithIdlingSkeleton("Kinds/MagnetLink2", TileScale);

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_citie_lianjie2")]
    private static void TripleBand(Node root) => root.WithIdlingSkeleton("Kinds/MagnetLink3", TileScale);
}
