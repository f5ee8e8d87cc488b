/*
 * Holds an effect ready for use: its scale and its emitters, in the file's order. Read finds the
 * JSON in the package, Parse loads the sheet that it names, and the constructor hands that sheet
 * to each emitter.
 */
using System.Text.Json;

namespace Glyphvale.Engine;

/// <summary>A particle effect. <see cref="EffectFile"/> describes its source.</summary>
public sealed class EffectData : IAsset<EffectData>
{
    private EffectData(EffectFile file, SpriteSheet sheet) =>
        (Scale, Emitters) = (file.Scale, [.. file.Emitters.Select(emitter => new EmitterData(emitter, sheet))]);

    internal float Scale { get; }

    internal EmitterData[] Emitters { get; }

    public static string PackagePath(string path) => $"effects/{path}.json";

    public static EffectData Load(string path) => Platform.Package.Load<EffectData>(path);

    public static EffectData Parse(ReadOnlySpan<byte> json, Package package)
    {
        // A file that holds only the JSON word null deserializes to null.
        var file =
            JsonSerializer.Deserialize(json, AssetJson.Default.EffectFile) ?? throw new FormatException("The file is empty.");
        return new EffectData(file, package.Load<SpriteSheet>(file.Sheet));
    }

    static EffectData? IAsset<EffectData>.Read(Package package, string path) =>
        package.ReadBytes(PackagePath(path)) is { } json ? Parse(json, package) : null;
}
