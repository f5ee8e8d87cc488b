namespace Glyphvale.Engine;

/// <summary>Keeps its node on a bone of the nearest skeleton above it.</summary>
public sealed class BoneFollower : Component
{
    public required string Bone { get; init; }

    /// <summary>Also takes the bone's angle and scale; the node should then be the skeleton's own child.</summary>
    public bool TurnsAndScales { get; init; }

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (Node.Parent?.GetInParents<SkeletonGraphic>() is not { } skeleton)
        {
            return;
        }

        var bone = skeleton.BoneMatrix(Bone);
        Node.Position = skeleton.Node.LocalToWorld(bone.Translation);
        if (TurnsAndScales)
        {
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(bone.M12, bone.M11));
            Node.Scale = new Vector2(float.Hypot(bone.M11, bone.M12), float.Hypot(bone.M21, bone.M22));
        }
    }
}
