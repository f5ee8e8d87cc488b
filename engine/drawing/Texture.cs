using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>A picture made of pixels, such as a downloaded portrait.</summary>
public sealed class Texture : IAsset<Texture>
{
    private readonly SKImage image;

    private Texture(SKImage image) => this.image = image;

    public Vector2 Size => new(image.Width, image.Height);

    /// <summary>Null when the bytes are no picture.</summary>
    /// <param name="size">The size to scale it to, instead of its own.</param>
    public static Texture? Decode(ReadOnlySpan<byte> encoded, (int Width, int Height)? size = null)
    {
        if (encoded.IsEmpty || SKImage.FromEncodedData(encoded) is not { } image)
        {
            return null;
        }

        var texture = new Texture(image);
        return size is var (width, height) ? Rasterise(Sprite.Of(texture, default), new SKSizeI(width, height)) : texture;
    }

    static Texture? IAsset<Texture>.Read(Package package, string path) =>
        package.Find<Sprite>(path) is { } sprite ? Rasterise(sprite, new SKSizeI((int)sprite.Size.X, (int)sprite.Size.Y)) : null;

    internal void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    private static Texture Rasterise(Sprite sprite, SKSizeI size) => new(RasterCache.Rasterise(sprite, size));
}
