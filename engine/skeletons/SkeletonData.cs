/*
 * Builds a skeleton from JSON and its sprite sheet, resolving names to indices, sprites and
 * animations while loading, so that a wrong bone or animation name fails there. Load goes through
 * the package, which reads the bytes by way of Read and Parse. AnimationState then plays the
 * result, starting from RestPose and fading over Mix. The constructor's order matters: names come
 * first, then parents, then whatever looks them up.
 */
using System.Text.Json;

namespace Glyphvale.Engine;

/// <summary>
/// A cut-out figure: bones with pictures, skins and animations. <see cref="SkeletonFile"/> describes its source.
/// </summary>
public sealed class SkeletonData : IAsset<SkeletonData>
{
    private readonly string path;
    private readonly string[] boneNames;
    private readonly Dictionary<string, SkeletonAnimation> animations;
    private readonly Dictionary<string, Dictionary<Sprite, Sprite>> skins;

    private SkeletonData(string path, SkeletonFile file, SpriteSheet sheet)
    {
        this.path = path;
        boneNames = [.. file.Bones.Select(bone => bone.Name)];
        // With no repeat, FirstOrDefault gives a default pair whose key is null, and the pattern
        // fails.
        if (boneNames.CountBy(name => name).FirstOrDefault(group => group.Value > 1).Key is { } repeated)
        {
            throw new FormatException($"Two bones are named \"{repeated}\".");
        }

        // -1 marks a bone without a parent; IndexOf needs boneNames to be set.
        Parents = [.. file.Bones.Select(bone => bone.Parent is null ? -1 : IndexOf(bone.Parent))];
        // Sorted by generation, then by index: parents [2, -1, 1] have generations 3, 1, 2 and
        // give the order [1, 2, 0].
        ParentsFirst =
            [.. Enumerable.Range(0, Parents.Length).Select(bone => (Generation(bone), bone)).Order().Select(pair => pair.bone)];
        Glows = [.. file.Bones.Select(bone => bone.Glow)];
        RestPose = [.. file.Bones.Select(bone => RestPoseOf(bone, sheet))];
        // Each animation calls IndexOf on this half-built object, which needs only the names.
        animations =
            file.Animations.ToDictionary(pair => pair.Key, pair => new SkeletonAnimation(pair.Key, pair.Value, this, sheet));
        skins = (file.Skins ?? []).ToDictionary(
            skin => skin.Key, skin => skin.Value.ToDictionary(swap => sheet[swap.Key], swap => sheet[swap.Value]));
        (StartingAnimation, StartingLoop, Mix) =
            (file.Start is null ? null : Animation(file.Start).Name, file.StartLoops, file.Mix);
    }

    public IEnumerable<SkeletonAnimation> Animations => animations.Values;

    /// <summary>
    /// Checked against the animations while loading; null when the file names none.
    /// </summary>
    internal string? StartingAnimation { get; }

    internal bool StartingLoop { get; }

    /// <summary>
    /// The length of the cross-fade when a track starts another animation; at 0 the change is
    /// immediate.
    /// </summary>
    internal float Mix { get; }

    internal int[] Parents { get; }

    internal int[] ParentsFirst { get; }

    internal bool[] Glows { get; }

    /// <summary>
    /// Each AnimationState copies this array and changes only its copy.
    /// </summary>
    internal BonePose[] RestPose { get; }

    public static string PackagePath(string path) => $"skeletons/{path}.json";

    public static SkeletonData Load(string path) => Platform.Package.Load<SkeletonData>(path);

    public static SkeletonData Parse(string path, ReadOnlySpan<byte> json, Package package)
    {
        var file =
            JsonSerializer.Deserialize(json, AssetJson.Default.SkeletonFile) ?? throw new FormatException("The file is empty.");
        return new SkeletonData(path, file, package.Load<SpriteSheet>(file.Sheet));
    }

    static SkeletonData? IAsset<SkeletonData>.Read(Package package, string path) =>
        package.ReadBytes(PackagePath(path)) is { } json ? Parse(path, json, package) : null;

    public SkeletonAnimation Animation(string name) => animations.GetValueOrDefault(name) ?? throw Missing("animation", name);

    internal Dictionary<Sprite, Sprite> Skin(string name) => skins.GetValueOrDefault(name) ?? throw Missing("skin", name);

    internal int IndexOf(string bone) =>
        Array.IndexOf(boneNames, bone) is >= 0 and var index ? index : throw Missing("bone", bone);

    private static BonePose RestPoseOf(SkeletonFile.Bone bone, SpriteSheet sheet) => new(
        bone.At switch
        {
            null => Vector2.Zero,
            [var x, var y] => new Vector2(x, y),
            _ => throw new FormatException($"The place of \"{bone.Name}\" is not [x, y]."),
        },
        bone.Rotation,
        new Vector2(bone.ScaleX, bone.ScaleY) * bone.Scale,
        bone.Alpha,
        bone.Picture is null ? null : sheet[bone.Picture]);

    /// <summary>
    /// Counts the steps up to -1, so a root is in generation 1. A valid chain has at most as many
    /// steps as there are bones; going beyond that proves a cycle.
    /// </summary>
    private int Generation(int bone, int steps = 0) =>
        bone < 0 ? steps
        : steps > Parents.Length ? throw new FormatException($"The bone \"{boneNames[bone]}\" is its own ancestor.")
        : Generation(Parents[bone], steps + 1);

    private KeyNotFoundException Missing(string kind, string name) => new($"The skeleton \"{path}\" has no {kind} \"{name}\".");
}
