using System.Diagnostics;

namespace Glyphvale.Desktop;

/// <summary>Runs a stage in a window at the stage's frame rate, sleeping between frames.</summary>
public sealed class FrameLoop(GameWindow window, Stage stage)
{
    private readonly Stopwatch clock = new();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;

    /// <summary>The player closed the window, or the game asked to quit.</summary>
    public bool IsOver => window.CloseRequested || stage.QuitRequested;

    /// <summary>The game goes on while its window is out of sight; only the drawing is left out.</summary>
    public void RunFrame()
    {
        window.PumpEvents(stage);
        var now = clock.Elapsed;
        clock.Start();
        stage.Step((now - lastFrame).TotalSeconds);
        lastFrame = now;
        if (!window.IsOutOfSight)
        {
            window.Draw(stage);
            window.Present();
        }
    }

    /// <summary>Keeps to a steady beat. A late frame moves the beat; it is not made up for with a burst of early ones.</summary>
    public void WaitForNextFrame()
    {
        nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(1, stage.TargetFrameRate));
        var spare = nextFrame - clock.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else
        {
            nextFrame -= spare;
        }
    }
}
