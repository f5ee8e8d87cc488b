/*
 * Lays one bone's keyed curves over a pose array that the caller has already filled. Position and
 * rotation are added, scale is multiplied, and alpha and picture are replaced, so tracks applied
 * in turn build on one another. A curve that is absent leaves its value alone.
 */
namespace Glyphvale.Engine;

/// <summary>The curves of one bone in one animation.</summary>
internal sealed class BoneTrack(int bone, float lag, SkeletonFile.Track keys, SpriteSheet sheet)
{
    private const string NoPicture = "-";

    private readonly Curve? x = Read(keys.X);
    private readonly Curve? y = Read(keys.Y);
    private readonly Curve? rotation = Read(keys.Rotation);
    private readonly Curve? scale = Read(keys.Scale);
    private readonly Curve? scaleX = Read(keys.ScaleX);
    private readonly Curve? scaleY = Read(keys.ScaleY);
    private readonly Curve? alpha = Read(keys.Alpha);
    private readonly (float Time, Sprite? Picture)[] pictures = keys.Picture is null
        ? []
        : [.. Curve.Keys(keys.Picture).Select(key => (key.Time, key.Value == NoPicture ? null : sheet[key.Value]))];

    /// <param name="loopLength">In a loop, a lagging bone plays the end of the loop before; 0 when not looping.</param>
    public void Apply(BonePose[] poses, float time, float loopLength)
    {
        time -= lag;
        // With a lag of 0.3 in a loop of 2, time 0.1 becomes -0.2 and then 1.8, since % keeps the
        // sign.
        time = time < 0 && loopLength > 0 ? (time % loopLength) + loopLength : time;
        ref var pose = ref poses[bone];
        pose.Position += new Vector2(x?.At(time) ?? 0, y?.At(time) ?? 0);
        pose.Rotation += rotation?.At(time) ?? 0;
        pose.Scale *= new Vector2(scaleX?.At(time) ?? 1, scaleY?.At(time) ?? 1) * (scale?.At(time) ?? 1);
        pose.Alpha = alpha?.At(time) ?? pose.Alpha;
        foreach (var key in pictures)
        {
            // The last key in the list that has been reached wins.
            pose.Picture = key.Time <= time ? key.Picture : pose.Picture;
        }
    }

    private static Curve? Read(string? text) => text is null ? null : new Curve(text);
}
