namespace Glyphvale.Engine;

/// <summary>One playing, or queued, use of an animation.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(SkeletonAnimation animation, int trackIndex, bool loop, float delay) =>
        (Animation, TrackIndex, Loop, Delay) = (animation, trackIndex, loop, delay);

    public SkeletonAnimation Animation { get; }

    public string Name => Animation.Name;

    public int TrackIndex { get; }

    public bool Loop { get; }

    /// <summary>It has reached its end at least once.</summary>
    public bool HasCompleted { get; internal set; }

    /// <summary>Seconds into the current loop; it runs on past the end of an entry that does not loop.</summary>
    internal float Time { get; set; }

    internal int NextEvent { get; set; }

    /// <summary>While queued: the pause that is left between the end of the entry before and this one's start.</summary>
    internal float Delay { get; set; }

    internal TrackEntry? Next { get; set; }
}
