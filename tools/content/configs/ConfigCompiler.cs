using System.Text.Json;

namespace Glyphvale.Content;

/// <summary>
/// Checks the JSON files of content/configs and content/guides and packages each as the text asset "Configs/" or "Guides/" +
/// its name.
/// </summary>
public static class ConfigCompiler
{
    public static void Compile(PackageBuilder package)
    {
        Compile(package, "configs", "Configs");
        Compile(package, "guides", "Guides");
    }

    private static void Compile(PackageBuilder package, string sourceFolder, string packageFolder)
    {
        foreach (var source in package.Sources(sourceFolder, "*.json"))
        {
            package.Add($"{packageFolder}/{source.Name}.json", [source.File], () => Check(source.File));
        }
    }

    private static byte[] Check(string file)
    {
        var bytes = File.ReadAllBytes(file);
        try
        {
            using var _ = JsonDocument.Parse(bytes);
        }
        catch (JsonException fault)
        {
            throw new ContentException(
                file, fault.Message, (int)(fault.LineNumber ?? 0) + 1, (int)(fault.BytePositionInLine ?? 0) + 1);
        }

        return bytes;
    }
}
