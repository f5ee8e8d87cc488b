namespace Glyphvale;

/// <summary>A request that waits for its skeleton.</summary>
public sealed record SkeletonAnimationInfo(string Name, int TrackIndex, bool Loop, bool ClearTracks = false, float Delay = 0)
{
    public void PlayOn(AnimationState state)
    {
        if (ClearTracks)
        {
            state.ClearTracks();
        }

        state.SetAnimation(TrackIndex, Name, Loop);
    }
}
