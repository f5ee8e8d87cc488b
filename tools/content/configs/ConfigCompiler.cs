using System.Text.Json;

namespace Glyphvale.Content;

/// <summary>Checks the JSON files of content/configs and packages each as the text asset "Configs/" + its name.</summary>
public static class ConfigCompiler
{
    public static void Compile(PackageBuilder package)
    {
        foreach (var source in package.Sources("configs", "*.json"))
        {
            package.Add($"Configs/{source.Name}.json", [source.File], () => Check(source.File));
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
