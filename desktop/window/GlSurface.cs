/*
 * Draws with Skia straight into the window's own OpenGL framebuffer. ChooseFormat sets the
 * attributes that the window and its context are made with; TryCreate then builds a chain of
 * OpenGL context, function table and Skia context. A link that fails leaves the later ones null,
 * which TryCreate reads as no usable OpenGL. Each frame then goes through BeginFrame, Flush and
 * Present.
 */
using SkiaSharp;

namespace Glyphvale.Desktop;

internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudgetBytes = 96L << 20;
    private const int OffscreenSide = 64;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? gpu;
    private SKSurface? surface;
    private SKSurface? offscreen;
    private SKSizeI size;

    private GlSurface(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        functions = context is null ? null : GRGlInterface.CreateOpenGl(FindFunction);
        gpu = functions is null ? null : GRContext.CreateGl(functions);

        // The pictures' pixels are kept by the engine's own cache; without a graphics card their textures are in memory too.
        gpu?.SetResourceCacheLimit(TextureBudgetBytes);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void ChooseFormat()
    {
        // macOS grants a core profile of version 3 or later only to a forward-compatible context.
        var flags = OperatingSystem.IsMacOS() ? SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG : 0;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, flags);
        // BeginFrame tells Skia the same number of bits, so both must use this constant.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the machine's OpenGL is missing or too old.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var created = new GlSurface(window);
        if (created.gpu is null)
        {
            // Dispose copes with a half-built chain, and GameWindow then replaces the window with
            // one for CpuSurface.
            created.Dispose();
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return created;
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            // Framebuffer 0 is the window's own. Its size follows the window, so Skia's wrapper
            // around it is remade whenever the size differs.
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, Rgba8);
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, framebuffer);
            (surface, size) = (SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), pixels);
        }

        return surface.Canvas;
    }

    /// <summary>
    /// Made on first use and then kept, so a run that never warms up the renderer does not pay for
    /// it.
    /// </summary>
    public SKCanvas? Offscreen =>
        (offscreen ??= SKSurface.Create(gpu, budgeted: true, new SKImageInfo(OffscreenSide, OffscreenSide)))?.Canvas;

    public void Flush(bool wait) => gpu?.Flush(submit: true, synchronous: wait);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        // The order matters: Skia's surfaces go before the context they belong to, and Skia frees
        // its graphics resources while the OpenGL context still exists.
        surface?.Dispose();
        offscreen?.Dispose();
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        functions?.Dispose();
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }
    }

    /// <summary>GLX answers every name with a stub, so Skia would take EGL to be there and crash on calling it.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
