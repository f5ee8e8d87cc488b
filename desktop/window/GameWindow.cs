using SkiaSharp;

namespace Glyphvale.Desktop;

/// <summary>The native window, drawn with OpenGL or, failing that, on the CPU. It appears with its first frame.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Glyphvale";

    /// <summary>The rest is left for the title bar and some air.</summary>
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestDivisor = 4;
    private const int IconPixels = 128;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly Renderer renderer = new(isLive: true);
    private readonly WindowInput input;
    private bool isShown;
    private bool isWarming = true;

    /// <param name="size">In the display's points; by default the largest portrait that suits the display.</param>
    /// <param name="waitsForDisplay">Whether presenting waits for the display's refresh, which avoids tearing.</param>
    public GameWindow(Vector2? size = null, bool waitsForDisplay = true)
    {
        ConnectToDisplay();
        size ??= FittingSize();
        GlSurface.ChooseFormat();
        window = Create(size.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window is null ? null : GlSurface.TryCreate(window, waitsForDisplay);
        if (gl is null)
        {
            SDL_DestroyWindow(window);
            window = Create(size.Value, default);
        }

        if (window is null)
        {
            throw new StartupException($"The window could not be opened: {SDL_GetError()}");
        }

        surface = gl is null ? new CpuSurface(window) : gl;
        input = new WindowInput(window);
        SDL_SetWindowMinimumSize(window, Canvas.Width / SmallestDivisor, Canvas.Height / SmallestDivisor);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    public bool UsesOpenGl => surface is GlSurface;

    /// <summary>Minimised or wholly covered, so that drawing would be wasted.</summary>
    public bool IsOutOfSight => isShown && (SDL_GetWindowFlags(window) & Unseen) != 0;

    public bool CloseRequested => input.CloseRequested;

    public void SetIcon(Sprite icon)
    {
        const int RowBytes = IconPixels * sizeof(uint);
        fixed (byte* pixels = icon.ToRgba(IconPixels, IconPixels))
        {
            var image = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PIXELFORMAT_RGBA32, (nint)pixels, RowBytes);
            SDL_SetWindowIcon(window, image);
            SDL_DestroySurface(image);
        }
    }

    /// <summary>What the last frame drew.</summary>
    public DrawCounts LastDrawn => renderer.LastFrame;

    /// <summary>Hands the stage everything that the player did since the last call.</summary>
    public void PumpEvents(Stage stage) => input.Pump(stage);

    /// <summary>Draws the stage at the window's present size in pixels; <see cref="Present"/> shows the result.</summary>
    public void Draw(Stage stage)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var pixels = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        var canvas = surface.BeginFrame(pixels);
        renderer.Draw(stage, canvas, pixels.Width, pixels.Height);
        // From the second frame on, so that the first shows as soon as it can.
        if (isWarming && isShown && surface.Offscreen is { } offscreen)
        {
            isWarming = renderer.WarmUp(offscreen);
        }

        surface.Flush(wait: false);
    }

    /// <summary>Returns when the graphics card has done all that it was given.</summary>
    public void Finish() => surface.Flush(wait: true);

    public void Present()
    {
        if (!isShown)
        {
            isShown = true;
            SDL_ShowWindow(window);
        }

        surface.Present();
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "glyphvale");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would fall back to drivers that show nothing or take over the console.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // X11 takes pixels from memory as they are. Looking for a faster way would remake the window and misplace it.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    private static Vector2 FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var natural = Canvas.Size * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? Vector2.Min(natural, new Rect(Vector2.Zero, new Vector2(usable.w, usable.h) * ShareOfDisplay).Fit(Canvas.Size).Size)
            : natural / 2;
    }

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags kind) => SDL_CreateWindow(
        Title,
        (int)MathF.Round(size.X),
        (int)MathF.Round(size.Y),
        kind | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
