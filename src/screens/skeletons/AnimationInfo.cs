namespace Glyphvale;

/// <summary>A request that waits for its skeleton.</summary>
public record AnimationInfo(string Name, int TrackIndex, bool Loop, bool ClearTracks)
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
