/*
 * Reads a sheet's bytes into sprites that are looked up by name. The constructor reads records
 * back to back until the stream ends, as there is no header or count. Each sprite keeps its
 * recording as bytes until it is first painted. WriteSprite and ReadSprite share one layout, so a
 * change to either must be matched in the other.
 */
using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>The sprites of one art file, kept as recorded vector drawings so that they are crisp at any size.</summary>
public sealed class SpriteSheet : IAsset<SpriteSheet>
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly string path;

    private SpriteSheet(string path, BinaryReader reader)
    {
        this.path = path;
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var sprite = ReadSprite(reader);
            // A name that occurs twice throws here, so the whole sheet fails to load.
            sprites.Add(sprite.Name, sprite);
        }
    }

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite this[string name] => Find(name) ?? throw new KeyNotFoundException($"The sheet \"{path}\" has no \"{name}\".");

    public static string PackagePath(string path) => $"art/{path}.sheet";

    /// <summary>Appends a sprite to a sheet file.</summary>
    public static void WriteSprite(
        BinaryWriter writer, string name, Vector2 size, Vector2 pivot, Insets border, SKPicture drawing)
    {
        writer.Write(name);
        Array.ForEach([size.X, size.Y, pivot.X, pivot.Y, border.Left, border.Top, border.Right, border.Bottom], writer.Write);
        using var recording = drawing.Serialize();
        // The length comes first, so that the reader knows where the next record starts.
        writer.Write((int)recording.Size);
        writer.Write(recording.AsSpan());
    }

    static SpriteSheet? IAsset<SpriteSheet>.Read(Package package, string path) =>
        package.ReadBytes(PackagePath(path)) is { } bytes
            ? new SpriteSheet(path, new BinaryReader(new MemoryStream(bytes)))
            : null;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    private Sprite ReadSprite(BinaryReader reader)
    {
        var name = reader.ReadString();
        var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var pivot = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var border = new Insets(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var recording = reader.ReadBytes(reader.ReadInt32());
        // Deserialised once, at the first paint. Lazy's default mode locks, so a paint on
        // RasterCache's worker thread and one on the drawing thread get the same picture.
        var drawing = new Lazy<SKPicture>(() => SKPicture.Deserialize(recording));
        return new Sprite(name, size, pivot, border, canvas => canvas.DrawPicture(drawing.Value)) { Sheet = this };
    }
}
