using SkiaSharp;

namespace Glyphvale.Desktop;

/// <summary>The way from a Skia canvas to a window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>Sends the drawing on its way; with <paramref name="wait"/>, returns only when it is done.</summary>
    void Flush(bool wait);

    void Present();

    /// <summary>A small canvas of the same graphics card that is never shown; null without a graphics card.</summary>
    SKCanvas? Offscreen { get; }
}
