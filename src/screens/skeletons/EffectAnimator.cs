/*
 * Plays one animation at a time on a linked skeleton and passes its complete and event signals to
 * two replaceable callbacks. A request made before the skeleton has an animation state waits in a
 * single field, and Start plays it once the handlers are attached.
 */
namespace Glyphvale;

/// <summary>A lighter <see cref="SkeletonAnimationPlayer"/>: no queue, and one callback of each kind.</summary>
public sealed class EffectAnimator : Component
{
    private AnimationInfo? pending;

    public required SkeletonGraphic skeletonGraphic { get; init; }

    public Action<TrackEntry>? OnAnimComplete { get; set; }

    public Action<TrackEntry, SkeletonEvent>? OnAnimEvent { get; set; }

    public void SetAnimation(string name, bool loop = false, bool clearTracks = true, int track = 0)
    {
        // A newer request overwrites one that still waits, so just the last one before the start
        // is played.
        pending = new AnimationInfo(name, track, loop, clearTracks);
        PlayPending();
    }

    public void SetTimeScale(float timeScale) => skeletonGraphic.TimeScale = timeScale;

    public Node? GetBoneFollower() => skeletonGraphic.Node.GetInChildren<BoneFollower>()?.Node;

    protected override void Start()
    {
        skeletonGraphic.State?.Complete += HandleComplete;
        skeletonGraphic.State?.Event += HandleEvent;
        PlayPending();
    }

    protected override void OnDestroy()
    {
        skeletonGraphic.State?.Complete -= HandleComplete;
        skeletonGraphic.State?.Event -= HandleEvent;
        (OnAnimComplete, OnAnimEvent) = (null, null);
    }

    private void PlayPending()
    {
        if (skeletonGraphic.State is { } state)
        {
            pending?.PlayOn(state);
            // Cleared once played, or Start would play the same request again.
            pending = null;
        }
    }

    private void HandleComplete(TrackEntry entry) => OnAnimComplete?.Invoke(entry);

    private void HandleEvent(TrackEntry entry, SkeletonEvent moment) => OnAnimEvent?.Invoke(entry, moment);
}
