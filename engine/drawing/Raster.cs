using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>A picture's pixels at one size.</summary>
internal sealed class Raster(SKImage image)
{
    private (SKRectI Area, bool IsClear)? lastAsked;

    public SKImage Image => image;

    public int Bytes { get; } = image.Info.BytesSize;

    public long LastUsed { get; set; }

    /// <summary>Whether every pixel in the area is transparent. It is worked out once for the area last asked about.</summary>
    public bool IsClear(SKRectI area)
    {
        if (lastAsked is not { } known || known.Area != area)
        {
            lastAsked = known = (area, IsClearIn(area));
        }

        return known.IsClear;
    }

    private bool IsClearIn(SKRectI area)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || image.AlphaType == SKAlphaType.Opaque || area.IsEmpty)
        {
            return false;
        }

        // Premultiplied, a transparent pixel is all zeros.
        var bytes = pixels.GetPixelSpan();
        var (rowBytes, pixelBytes) = (pixels.RowBytes, pixels.BytesPerPixel);
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var span = bytes.Slice((row * rowBytes) + (area.Left * pixelBytes), area.Width * pixelBytes);
            if (span.ContainsAnyExcept((byte)0))
            {
                return false;
            }
        }

        return true;
    }
}
