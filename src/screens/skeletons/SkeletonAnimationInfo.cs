namespace Glyphvale;

/// <summary>A waiting request that may also be one to queue an animation, after a delay.</summary>
public sealed record SkeletonAnimationInfo(string Name, int TrackIndex, bool Loop, bool ClearTracks = false, float Delay = 0)
    : AnimationInfo(Name, TrackIndex, Loop, ClearTracks);
