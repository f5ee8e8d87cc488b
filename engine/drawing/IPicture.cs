using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>An unchanging drawing that can be rasterised at any size.</summary>
internal interface IPicture
{
    Vector2 Size { get; }

    /// <summary>Once it is no longer drawn it will not come back, so its rasters need not be kept.</summary>
    bool IsFleeting { get; }

    /// <summary>
    /// Whether it may be painted on another thread while a raster of it at another size stands in: not so a picture that is
    /// let go of as soon as it has been shown.
    /// </summary>
    bool MayBeMadeLater { get; }

    /// <summary>Draws from (0, 0) to <see cref="Size"/>, y down.</summary>
    void Paint(SKCanvas canvas);
}
