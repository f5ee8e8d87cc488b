using System.Diagnostics;
using Glyphvale.Desktop;

namespace Glyphvale.Playtest;

/// <summary>A real window that runs a stage frame by frame, as the game's own loop does, and times and weighs each frame.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly GameWindow window = new(Canvas.Size, waitsForDisplay: false);

    public bool UsesOpenGl => window.UsesOpenGl;

    /// <summary>One frame of the stage: its update, drawing, and the wait for the graphics card; then the host's work.</summary>
    /// <param name="samples">Where the frame's figures go; null leaves them out.</param>
    public void Frame(VirtualHost host, Stage stage, FrameSamples? samples)
    {
        // The window's events are taken so that it stays responsive, but a stage must not be paused by them.
        window.PumpEvents(stage);
        stage.SetFocus(true);
        stage.MakeCurrent();
        host.Clock.LocalNow += TimeSpan.FromSeconds(Player.FrameSeconds);
        var (bytes, methods, compiling) = (GC.GetAllocatedBytesForCurrentThread(), MethodsCompiled(), CompilingTime());
        var start = Stopwatch.GetTimestamp();
        stage.Step(Player.FrameSeconds);
        var update = Stopwatch.GetElapsedTime(start);
        window.Draw(stage);
        var drawn = Stopwatch.GetElapsedTime(start);
        window.Finish();
        window.Present();
        var (whole, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        samples?.Add(new FrameSample(update.TotalMilliseconds, (drawn - update).TotalMilliseconds, whole.TotalMilliseconds)
        {
            Compiling = (CompilingTime() - compiling).TotalMilliseconds,
            Allocated = allocated,
            MethodsCompiled = MethodsCompiled() - methods,
            Drawn = window.LastDrawn,
        });
        host.RunWorkers();
        host.ThrowOnError();
    }

    public void Dispose() => window.Dispose();

    /// <summary>
    /// The time that this thread has spent compiling code so far: what the code compiled ahead leaves to compile, as the
    /// player's game meets it too. Code compiled again for speed is compiled on a thread of the runtime's own.
    /// </summary>
    private static TimeSpan CompilingTime() => System.Runtime.JitInfo.GetCompilationTime(currentThread: true);

    private static long MethodsCompiled() => System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
}
