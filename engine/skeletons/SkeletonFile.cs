namespace Glyphvale.Engine;

/// <summary>A file of content/skeletons, as it is written.</summary>
/// <param name="Sheet">The sprite sheet that the pictures come from.</param>
/// <param name="Bones">In drawing order, back to front.</param>
/// <param name="Skins">For each skin, the pictures that it swaps for others.</param>
/// <param name="Start">The animation that plays by itself.</param>
/// <param name="Mix">Seconds over which one animation blends into the next.</param>
internal sealed record SkeletonFile(
    string Sheet,
    SkeletonFile.Bone[] Bones,
    Dictionary<string, SkeletonFile.Animation> Animations,
    Dictionary<string, Dictionary<string, string>>? Skins = null,
    string? Start = null,
    bool StartLoops = false,
    float Mix = 0)
{
    /// <param name="At">The joint, from the parent's. The picture's origin sits on it.</param>
    /// <param name="Glow">The picture adds its light to what is behind it.</param>
    internal sealed record Bone(
        string Name,
        string? Parent = null,
        string? Picture = null,
        float[]? At = null,
        float Rotation = 0,
        float ScaleX = 1,
        float ScaleY = 1,
        float Scale = 1,
        float Alpha = 1,
        bool Glow = false);

    /// <param name="Events">Keys whose values are event names: "0.4:move, 0.9:attack".</param>
    internal sealed record Animation(float Duration, Track[] Tracks, string? Events = null);

    /// <summary>
    /// <see cref="Curve"/>s for some bones. Moves and rotation add to the rest pose and scales multiply it; alpha replaces it,
    /// and multiplies down to the children.
    /// </summary>
    /// <param name="Bones">Names with blanks between them.</param>
    /// <param name="Stagger">Seconds by which each of the bones lags behind the one before.</param>
    /// <param name="Picture">Keys whose values are picture names, or "-" for none.</param>
    internal sealed record Track(
        string Bones,
        float Stagger = 0,
        string? X = null,
        string? Y = null,
        string? Rotation = null,
        string? Scale = null,
        string? ScaleX = null,
        string? ScaleY = null,
        string? Alpha = null,
        string? Picture = null);
}
