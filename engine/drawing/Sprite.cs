using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>A picture with a natural size. Its resource path is its sheet's, a slash and its name.</summary>
public sealed class Sprite : IAsset<Sprite>, IPicture
{
    private readonly Action<SKCanvas> paint;

    internal Sprite(string name, Vector2 size, Vector2 pivot, Insets border, Action<SKCanvas> paint) =>
        (Name, Size, Pivot, Border, this.paint) = (name, size, pivot, border, paint);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The drawing's origin as a share of its size; a skeleton puts it on the bone.</summary>
    public Vector2 Pivot { get; }

    /// <summary>
    /// The edges that keep their size when it is stretched. With side borders only, they scale with the height.
    /// </summary>
    public Insets Border { get; }

    bool IPicture.IsFleeting => false;

    bool IPicture.MayBeMadeLater => true;

    /// <summary>Whether every raster of it so far has been opaque, so that nothing behind it shows; null before the first.</summary>
    internal bool? IsOpaque { get; set; }

    /// <summary>Keeps the sheet loaded while this is in use; a reloaded sheet's sprites would all be rasterised anew.</summary>
    internal SpriteSheet? Sheet { get; init; }

    /// <summary>The natural rectangle around the pivot.</summary>
    internal Rect Rect => new(-Pivot * Size, Size);

    public static Sprite Load(string path) => Platform.Package.Load<Sprite>(path);

    public static Sprite Of(Texture texture, Vector2 pivot) => new("", texture.Size, pivot, default, texture.Paint);

    static Sprite? IAsset<Sprite>.Read(Package package, string path) =>
        path.LastIndexOf('/') is > 0 and var slash ? package.Find<SpriteSheet>(path[..slash])?.Find(path[(slash + 1)..]) : null;

    /// <summary>The pixels as rows of red, green, blue and straight alpha, for a host's icon.</summary>
    public byte[] ToRgba(int width, int height)
    {
        using var image = RasterCache.Rasterise(this, new SKSizeI(width, height));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    void IPicture.Paint(SKCanvas canvas) => paint(canvas);
}
