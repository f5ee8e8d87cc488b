using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>An unchanging drawing that can be rasterised at any size, on any thread.</summary>
internal interface IPicture
{
    Vector2 Size { get; }

    /// <summary>Once it is no longer drawn it will not come back, so its rasters need not be kept.</summary>
    bool IsFleeting { get; }

    /// <summary>Draws from (0, 0) to <see cref="Size"/>, y down.</summary>
    void Paint(SKCanvas canvas);
}
