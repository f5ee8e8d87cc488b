/*
 * Turns one animation's file entry into timed events and bone tracks.
 */
namespace Glyphvale.Engine;

public sealed class SkeletonAnimation
{
    internal SkeletonAnimation(string name, SkeletonFile.Animation file, SkeletonData skeleton, SpriteSheet sheet)
    {
        Name = name;
        Duration = file.Duration;
        Events = file.Events is null ? [] : [.. Curve.Keys(file.Events).Select(key => new SkeletonEvent(key.Value, key.Time))];
        // One entry can drive several bones, split by spaces: with a stagger of 0.1 the third lags
        // by 0.2.
        Tracks = [.. file.Tracks.SelectMany(track => track.Bones.Split(' ')
            .Select((bone, place) => new BoneTrack(skeleton.IndexOf(bone), place * track.Stagger, track, sheet)))];
        // AnimationState takes the duration off once per finished loop, so at 0 its loop would not
        // end.
        if (Duration <= 0 || Events.Any(moment => moment.Time < 0 || moment.Time > Duration))
        {
            throw new FormatException($"The animation \"{name}\" needs a duration above 0 that holds all of its events.");
        }
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<SkeletonEvent> Events { get; }

    internal BoneTrack[] Tracks { get; }
}
