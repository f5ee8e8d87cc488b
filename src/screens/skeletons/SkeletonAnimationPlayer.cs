/*
 * Relays the complete and event signals of whichever animation state the skeleton has now to the
 * subscribers of this player. InitWith replaces that state, so Bind moves the two handlers from
 * the old one to the new, while outside subscribers notice nothing. Subclasses can override the
 * handlers to react first.
 */
namespace Glyphvale;

/// <summary>A skeleton's player whose subscribers stay subscribed when the skeleton is started afresh.</summary>
public class SkeletonAnimationPlayer : SkeletonPlayerBase
{
    private AnimationState? boundState;

    public event Action<TrackEntry>? OnAnimComplete;

    public event Action<TrackEntry, SkeletonEvent>? OnAnimEvent;

    /// <summary>Unless the template links one, the first on or below this node.</summary>
    public SkeletonGraphic? skeletonGraphic
    {
        get => field ??= Node.GetInChildren<SkeletonGraphic>();
        init;
    }

    protected override SkeletonGraphic Skeleton =>
        skeletonGraphic ?? throw new InvalidOperationException($"\"{Node.Path}\" has no skeleton.");

    public override void InitWith(string name, bool loop)
    {
        base.InitWith(name, loop);
        Bind(Skeleton.State);
    }

    protected virtual void HandleAnimComplete(TrackEntry entry) => OnAnimComplete?.Invoke(entry);

    protected virtual void HandleAnimEvent(TrackEntry entry, SkeletonEvent moment) => OnAnimEvent?.Invoke(entry, moment);

    protected override void Start()
    {
        // Binding comes before the base plays the waiting requests, so that their signals are
        // heard.
        Bind(Skeleton.State);
        base.Start();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Bind(null);
        (OnAnimComplete, OnAnimEvent) = (null, null);
    }

    private void Bind(AnimationState? state)
    {
        // Detaching first keeps a single subscription when the same state is bound twice, as when
        // InitWith runs before Start.
        boundState?.Complete -= HandleAnimComplete;
        boundState?.Event -= HandleAnimEvent;
        boundState = state;
        boundState?.Complete += HandleAnimComplete;
        boundState?.Event += HandleAnimEvent;
    }
}
