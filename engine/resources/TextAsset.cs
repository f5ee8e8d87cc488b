using System.Text;

namespace Glyphvale.Engine;

/// <summary>A packaged .json or .txt file, by its path without the extension.</summary>
public sealed record TextAsset(string Text) : IAsset<TextAsset>
{
    static TextAsset? IAsset<TextAsset>.Read(Package package, string path) =>
        (package.ReadBytes(path + ".json") ?? package.ReadBytes(path + ".txt")) is { } bytes
            ? new TextAsset(Encoding.UTF8.GetString(bytes))
            : null;
}
