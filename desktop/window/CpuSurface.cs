/*
 * Lets Skia and SDL share one block of pixels: BeginFrame hands out a canvas over an SDL surface's
 * memory, and Present copies that surface to the window. Present therefore needs a BeginFrame
 * before it.
 */
using SkiaSharp;

namespace Glyphvale.Desktop;

/// <summary>Draws in memory and copies the pixels to the window, whatever its own format is.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* buffer;
    private SKSurface? surface;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || pixels != new SKSizeI(buffer->w, buffer->h))
        {
            Dispose();
            var format = new SKImageInfo(pixels.Width, pixels.Height);
            // Skia's default colour type varies by platform, so SDL's byte order follows it;
            // otherwise red and blue would swap.
            var byteOrder = format.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;
            buffer = SDL_CreateSurface(pixels.Width, pixels.Height, byteOrder);
            surface = SKSurface.Create(format, buffer->pixels, buffer->pitch);
        }

        return surface.Canvas;
    }

    public SKCanvas? Offscreen => null;

    public void Flush(bool wait)
    {
    }

    public void Present()
    {
        SDL_BlitSurface(buffer, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface points into the buffer's memory, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(buffer);
    }
}
