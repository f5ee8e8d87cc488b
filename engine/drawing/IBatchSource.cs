using SkiaSharp;

namespace Glyphvale.Engine;

internal interface IBatchSource
{
    /// <summary>The copies to draw of a raster of this size, with y down. The arrays are of one length.</summary>
    (SKRect[] Sources, SKRotationScaleMatrix[] Placements, SKColor[] Colors) Fill(Vector2 rasterSize);
}
