/*
 * Puts the art into the package in an order that lets each step lean on the one before. The SVG
 * sheets are compiled first, in parallel, and only when all are done is the package folder opened
 * for reading. Each skeleton, effect and section file is then parsed against that opened package.
 * The parsed result is thrown away: parsing is only the check, and the JSON itself is copied as it
 * stands.
 */
using System.Text.Json;

namespace Glyphvale.Content;

/// <summary>Compiles the sprite sheets, then checks and packs the skeletons, effects and section looks that use them.</summary>
public static class ArtCompiler
{
    /// <summary>A file in content/art whose name starts with this is no sheet: every sheet may use its definitions.</summary>
    private const char SharedMark = '_';

    public static void Compile(PackageBuilder package)
    {
        var art = package.Sources("art", "*.svg");
        var shared = art.Where(source => source.Name.StartsWith(SharedMark)).Select(source => source.File).ToList();
        Parallel.ForEach(art.Where(source => !shared.Contains(source.File)), sheet =>
            package.Add(
                SpriteSheet.PackagePath(sheet.Name), [sheet.File, .. shared], () => SheetCompiler.Compile(sheet.File, shared)));

        var compiled = new Package(package.PackageFolder);
        foreach (var skeleton in package.Sources("skeletons", "*.json"))
        {
            Check(skeleton, json => SkeletonData.Parse(skeleton.Name, json, compiled));
            package.Copy(SkeletonData.PackagePath(skeleton.Name), skeleton.File);
        }

        foreach (var effect in package.Sources("effects", "*.json"))
        {
            Check(effect, json => EffectData.Parse(json, compiled));
            package.Copy(EffectData.PackagePath(effect.Name), effect.File);
        }

        foreach (var section in package.Sources("sections", "*.json"))
        {
            Check(section, json => SectionAssetData.Parse(json, compiled));
            package.Copy(SectionAssetData.ResourcePath(section.Name) + ".json", section.File);
        }
    }

    private static void Check(SourceFile source, Action<byte[]> parse)
    {
        try
        {
            parse(File.ReadAllBytes(source.File));
        }
        catch (Exception fault) when (fault is JsonException or FormatException or KeyNotFoundException or FileNotFoundException)
        {
            // JsonException counts lines from zero, so its 4 is reported as 5. For other faults,
            // and JSON faults without a line, the sum is null and 0 is passed on.
            throw new ContentException(source.File, fault.Message, (int)((fault as JsonException)?.LineNumber + 1 ?? 0));
        }
    }
}
