namespace Glyphvale;

/// <summary>The templates of the frozen levels: the sun on a cell, its rise and its warmth, and the ice on a tile.</summary>
internal static class FrozenEffects
{
    /// <summary>The bone whose place the warmth sets off from.</summary>
    private const string BeamBone = "beam";

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_beijing")]
    private static void Waiting(Node root) => root.WithIdlingSkeleton("Kinds/SunMark");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_show")]
    private static void Rising(Node root)
    {
        var skeleton = root.Floating().AddSkeleton("Kinds/SunShow");
        root.Add(new PlayEffectAnimation { skeletonGraphic = skeleton });
        skeleton.Node.AddChild("Beam").Add(new BoneFollower { Bone = BeamBone });
    }

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_tuowei")]
    private static void Warmth(Node root) => root.Floating().WithParticles("Kinds/SunTrail");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_bao")]
    private static void Thaw(Node root) => root.Floating().WithSkeleton("Kinds/SunBurst");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_hanqi")]
    private static void Ice(Node root) => root.WithIdlingSkeleton("Kinds/TileIce");
}
