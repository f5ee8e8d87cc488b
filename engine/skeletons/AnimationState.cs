namespace Glyphvale.Engine;

/// <summary>
/// What a skeleton is playing. Higher tracks add to lower ones. An entry that is replaced or cleared raises nothing more,
/// also when a handler does that in the middle of a frame; a finished one holds its last pose.
/// </summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry?> tracks = [];
    private readonly SkeletonData data;
    private readonly BonePose[] pose;
    private readonly BonePose[] blendedFrom;
    private float blendLeft;
    private bool hasPlayed;

    /// <summary>Whether <see cref="pose"/> is worked out for the present time: followers and the drawing all ask for it.</summary>
    private bool isPosed;

    internal AnimationState(SkeletonData data)
    {
        this.data = data;
        pose = [.. data.RestPose];
        blendedFrom = [.. data.RestPose];
    }

    /// <summary>Raised at the end of an animation, and of each loop.</summary>
    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry, SkeletonEvent>? Event;

    /// <summary>Changes each time the pose is worked out anew.</summary>
    internal int PoseVersion { get; private set; }

    public TrackEntry? Current(int trackIndex) => trackIndex < tracks.Count ? tracks[trackIndex] : null;

    /// <summary>Replaces whatever the track plays or has queued.</summary>
    public TrackEntry SetAnimation(int trackIndex, string name, bool loop) =>
        Start(new TrackEntry(data.Animation(name), trackIndex, loop, delay: 0));

    /// <summary>Queues an animation for a delay after the one before it ends (a looping one: its current loop).</summary>
    public TrackEntry AddAnimation(int trackIndex, string name, bool loop, float delay = 0)
    {
        var entry = new TrackEntry(data.Animation(name), trackIndex, loop, delay);
        if (Current(trackIndex) is not { } last)
        {
            entry.Time = -MathF.Max(0, delay);
            return Start(entry);
        }

        last.HasCompleted &= !last.Loop || last.Next is not null;
        while (last.Next is not null)
        {
            last = last.Next;
        }

        return last.Next = entry;
    }

    /// <summary>Stops everything, leaving the figure as it stands.</summary>
    public void ClearTracks()
    {
        Pose();
        tracks.Clear();
    }

    internal void ResetPose()
    {
        data.RestPose.CopyTo(pose, 0);
        (blendLeft, hasPlayed, isPosed) = (0, false, false);
    }

    /// <summary>Plays on by this long. The graphic does it in every frame.</summary>
    public void Advance(float seconds)
    {
        blendLeft = MathF.Max(0, blendLeft - seconds);
        isPosed &= tracks.Count == 0;
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is { } entry)
            {
                hasPlayed = true;
                Advance(entry, seconds);
            }
        }
    }

    /// <summary>Worked out on demand, once a frame at most, so a figure that nobody draws costs next to nothing.</summary>
    internal BonePose[] Pose()
    {
        if (isPosed)
        {
            return pose;
        }

        (isPosed, PoseVersion) = (true, PoseVersion + 1);
        if (tracks.Count == 0)
        {
            return pose;
        }

        data.RestPose.CopyTo(pose, 0);
        foreach (var entry in tracks)
        {
            foreach (var track in entry?.Animation.Tracks ?? [])
            {
                var duration = entry!.Animation.Duration;
                track.Apply(pose, Math.Clamp(entry.Time, 0, duration), entry.Loop ? duration : 0);
            }
        }

        for (var bone = 0; blendLeft > 0 && bone < pose.Length; bone++)
        {
            pose[bone] = BonePose.Blend(blendedFrom[bone], pose[bone], Ease.InOutSine.At(1 - (blendLeft / data.Mix)));
        }

        return pose;
    }

    private TrackEntry Start(TrackEntry entry)
    {
        if (hasPlayed && data.Mix > 0)
        {
            Pose().CopyTo(blendedFrom, 0);
            blendLeft = data.Mix;
        }

        while (tracks.Count <= entry.TrackIndex)
        {
            tracks.Add(null);
        }

        isPosed = false;
        return tracks[entry.TrackIndex] = entry;
    }

    private bool Plays(TrackEntry entry) => Current(entry.TrackIndex) == entry;

    private void Advance(TrackEntry entry, float seconds)
    {
        var wasComplete = entry.HasCompleted;
        entry.Time += seconds;
        RaiseEvents(entry);
        while (Plays(entry) && entry.Time >= entry.Animation.Duration && (entry.Loop || !entry.HasCompleted))
        {
            entry.HasCompleted = true;
            if (entry.Loop)
            {
                (entry.Time, entry.NextEvent) = (entry.Time - entry.Animation.Duration, 0);
            }

            Complete?.Invoke(entry);
            if (entry.Next is null)
            {
                RaiseEvents(entry);
            }
        }

        if (Plays(entry) && entry is { HasCompleted: true, Next: { } next } && (next.Delay -= wasComplete ? seconds : 0) <= 0)
        {
            Start(next);
        }
    }

    private void RaiseEvents(TrackEntry entry)
    {
        var events = entry.Animation.Events;
        while (Plays(entry) && entry.NextEvent < events.Count && events[entry.NextEvent].Time <= entry.Time)
        {
            var moment = events[entry.NextEvent++];
            Event?.Invoke(entry, moment);
        }
    }
}
