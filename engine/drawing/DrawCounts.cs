namespace Glyphvale.Engine;

/// <summary>
/// What one frame drew: a measure of its cost that the machine's load does not change. A pixel counts once for each draw
/// that covers it; a blended one also reads what lies under it.
/// </summary>
public record struct DrawCounts
{
    public int Draws { get; internal set; }

    public long BlendedPixels { get; internal set; }

    public long OpaquePixels { get; internal set; }

    /// <summary>Drawings made offscreen and then laid over the frame.</summary>
    public int Layers { get; internal set; }

    /// <summary>Pictures turned into pixels in the frame itself.</summary>
    public int Rasterised { get; internal set; }
}
