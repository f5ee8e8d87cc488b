namespace Glyphvale;

/// <summary>The templates of the lightning levels: the mark on a cell, the storm cloud, its bolt and the burst on the wheel.</summary>
internal static class DisturbEffects
{
    /// <summary>The bolt's picture, from its root to the end of its glow, in canvas units.</summary>
    private const float BoltLength = 400;

    private const float FlickerSeconds = 0.12f;

    /// <summary>The bone of the cloud's skeleton where the bolt leaves it.</summary>
    private const string BoltRoot = "tip";

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_leidian_beijing")]
    private static void Mark(Node root) => root.WithIdlingSkeleton("Kinds/LightningMark");

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_leidian_show")]
    private static void Cloud(Node root)
    {
        var cloud = root.Floating().AddSkeleton("Kinds/LightningCloud");
        root.Add(new PlayEffectAnimation { skeletonGraphic = cloud });
        cloud.Node.AddChild("BoltRoot").Add(new BoneFollower { Bone = BoltRoot });
    }

    /// <summary>Made at the scale of its length, it reaches from its root along its up direction, and flickers while it stands.</summary>
    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_leidian_tuowei")]
    private static void Bolt(Node root)
    {
        var bolt = root.Floating().AddImage("Lightning/bolt").Pivoted(Anchor.Bottom).Scaled(1 / BoltLength);
        var flicker = root.Add<Animator>();
        flicker.Clips.Add(new Clip("flicker", FlickerSeconds, time => bolt.Alpha = time < FlickerSeconds / 2 ? 1 : 0.65f) { Loops = true });
        flicker.StartingClip = "flicker";
        root.AddParticles("Kinds/LightningSparks").Scaled(1 / BoltLength);
    }

    [Template("Prefab/Effect/UI/EF_Glyphvale2_daoju_leidian_bao")]
    private static void Burst(Node root) => root.Floating().WithSkeleton("Kinds/LightningBurst");
}
