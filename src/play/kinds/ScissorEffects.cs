namespace Glyphvale;

/// <summary>The templates of the scissors levels: the mark on a cell, the scissors over the grid, their flight and the cut vine.</summary>
internal static class ScissorEffects
{
    /// <summary>The scale at which a cell's mark and the level's emblem are made.</summary>
    private const float MarkScale = 180;

    private const float ShowScale = 150;

    /// <summary>The scale of the flight and of the burst on the tile.</summary>
    private const float TileScale = 100;

    /// <summary>The trigger that closes the blades on the vine.</summary>
    private const string SnipTrigger = "Play";

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_jiandao_beijing")]
    private static void Mark(Node root) => root.WithIdlingSkeleton("Kinds/ScissorMark", MarkScale);

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_jiandao_show")]
    private static void Show(Node root) => root.Floating().WithSkeleton("Kinds/ScissorShow", ShowScale);

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_jiandao_tuowei")]
    private static void Flight(Node root)
    {
        var blades = root.Floating().WithParticles("Kinds/ScissorTrail", TileScale).WithSkeleton("Kinds/ScissorFly", TileScale)
            .Require<PlayEffectAnimation>();
        var animator = root.Add<Animator>();
        animator.Clips.Add(new Clip("snip", 0, _ => blades.SetAnimation("snip")) { Trigger = SnipTrigger });
    }

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_jiandao_bao")]
    private static void CutVine(Node root) => root.Floating().WithSkeleton("Kinds/VineBurst", TileScale);
}
