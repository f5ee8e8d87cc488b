namespace Glyphvale;

/// <summary>Plays one star's animation and tells of its two events, for trying a star on its own.</summary>
public sealed class TestStar1 : Component
{
    private Action<Node>? appearCallback;
    private Action<Node>? moveCallback;

    public required SkeletonGraphic starSkeleton { get; init; }

    public string animName { get; init; } = "";

    /// <summary>The event at which the star has come into view.</summary>
    public string appearEvtName { get; init; } = "";

    /// <summary>The event at which the star may leave.</summary>
    public string moveEvtName { get; init; } = "";

    public void PlayAnim(Action<Node>? appearCallback, Action<Node>? moveCallback)
    {
        (this.appearCallback, this.moveCallback) = (appearCallback, moveCallback);
        starSkeleton.State!.SetAnimation(0, animName, loop: false);
    }

    protected override void Start() => starSkeleton.State!.Event += OnEvent;

    protected override void OnDestroy() => starSkeleton.State?.Event -= OnEvent;

    private void OnEvent(TrackEntry entry, SkeletonEvent moment)
    {
        if (entry.Name != animName)
        {
            return;
        }

        if (moment.Name == appearEvtName)
        {
            appearCallback?.Invoke(Node);
        }
        else if (moment.Name == moveEvtName)
        {
            moveCallback?.Invoke(Node);
        }
    }
}
