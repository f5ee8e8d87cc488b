namespace Glyphvale;

/// <summary>A skeleton's player whose callbacks belong to the current animation state, and end with it.</summary>
public sealed class SimpleSkeletonAnimationPlayer : SkeletonPlayerBase
{
    /// <summary>Unless the template links one, the first on or below this node.</summary>
    public SkeletonGraphic? animationPlayer
    {
        get => field ??= Node.GetInChildren<SkeletonGraphic>();
        init;
    }

    protected override SkeletonGraphic Skeleton =>
        animationPlayer ?? throw new InvalidOperationException($"\"{Node.Path}\" has no skeleton.");

    private AnimationState State =>
        Skeleton.State ?? throw new InvalidOperationException($"\"{Node.Path}\" has no skeleton yet.");

    public void Restart()
    {
        if (Skeleton.StartingAnimation is { Length: > 0 } name)
        {
            SetAnimation(name, Skeleton.StartingLoop);
        }
    }

    public void AddCompleteCallback(Action<TrackEntry> handler) => State.Complete += handler;

    public void RemoveCompleteCallback(Action<TrackEntry> handler) => Skeleton.State?.Complete -= handler;

    public void AddEventCallback(Action<TrackEntry, SkeletonEvent> handler) => State.Event += handler;

    public void RemoveEventCallback(Action<TrackEntry, SkeletonEvent> handler) => Skeleton.State?.Event -= handler;
}
