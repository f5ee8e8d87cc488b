using System.Diagnostics;
using Glyphvale.Desktop;

namespace Glyphvale.Playtest;

/// <summary>Whole frames of a busy scene in a real window, against those of one full-screen picture.</summary>
internal sealed class FrameBench(GameWindow window, Stage stage)
{
    private const int WarmUpFrames = 200;
    private const int Rounds = 10;
    private const int FramesPerRound = 60;

    private readonly List<double> updateMilliseconds = [];
    private readonly List<double> frameMilliseconds = [];
    private readonly List<double> allocatedBytes = [];

    public static void Run(int seed)
    {
        using var host = new VirtualHost(seed);
        using var window = new GameWindow(Canvas.Size, waitsForDisplay: false);
        var picture = WarmedUp(window, host, root => root.AddImage("Title/valley"));
        var busy = WarmedUp(window, host, BusyScene.Build);

        // Taking turns keeps the comparison fair when the machine's load changes.
        for (var round = 0; round < Rounds; round++)
        {
            picture.Measure(FramesPerRound);
            busy.Measure(FramesPerRound);
        }

        host.ThrowOnError();
        Console.WriteLine($"drawn with: {(window.UsesOpenGl ? "OpenGL" : "CPU")}");
        Bench.Report("one picture, frame median", picture.MedianFrame, "ms");
        busy.Report("busy scene", picture);
    }

    private double MedianFrame => frameMilliseconds.Percentile(50);

    private static FrameBench WarmedUp(GameWindow window, VirtualHost host, Action<Node> build)
    {
        var stage = new Stage(host, new Package(Package.DefaultFolder));
        Node.Build("Scene", null, build);
        new FrameBench(window, stage).Measure(WarmUpFrames);
        return new FrameBench(window, stage);
    }

    private void Measure(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // The window's events are taken so that it stays responsive, but a stage must not be paused by them.
            window.PumpEvents(stage);
            stage.SetFocus(true);
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            stage.Step(Player.FrameSeconds);
            var update = Stopwatch.GetElapsedTime(start);
            window.Draw(stage);
            window.Finish();
            window.Present();
            var (whole, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            updateMilliseconds.Add(update.TotalMilliseconds);
            frameMilliseconds.Add(whole.TotalMilliseconds);
            allocatedBytes.Add(allocated);
        }
    }

    private void Report(string name, FrameBench picture)
    {
        Bench.Report($"{name}, nodes", stage.Root.Subtree().Count());
        Bench.Report($"{name}, particles", stage.Root.GetAllInChildren<ParticleSystem>().Sum(system => system.ParticleCount));
        Bench.Report($"{name}, update median", updateMilliseconds.Percentile(50), "ms", decimals: 3);
        Bench.Report($"{name}, update 99th percentile", updateMilliseconds.Percentile(99), "ms", decimals: 3);
        Bench.Report($"{name}, allocated in an idle frame", allocatedBytes.Average(), "bytes", decimals: 0);
        Bench.Report($"{name}, frame median", MedianFrame, "ms");
        Bench.Report($"{name}, frame 99th percentile", frameMilliseconds.Percentile(99), "ms");
        Bench.Report($"{name}, frame against one picture", MedianFrame / picture.MedianFrame, "times");
    }
}
