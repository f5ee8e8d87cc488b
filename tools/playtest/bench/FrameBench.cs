/*
 * Draws one still picture and the scenes of BusyScenes in the same window, then holds the scenes'
 * frame times to fixed limits and to a multiple of the picture's. Run alternates rounds of the
 * picture with the scenes and pools the rounds into one set of samples. Reporting waits until the
 * last round, because each scene's median is judged against the median of that whole pool. Report
 * then reads the three sets that a SceneRun has sorted its frames into: opening, busy and idle.
 */
namespace Glyphvale.Playtest;

/// <summary>
/// Whole frames of the game's busiest scenes in a real window, each against the frames of one full-screen picture that are
/// taken between them, so that a change in the machine's load touches both alike.
/// </summary>
internal static class FrameBench
{
    private const int PictureWarmUpFrames = 200;
    private const int PictureFramesPerRound = 90;

    private const double UpdateLimitMilliseconds = 1;
    private const double IdleAllocationLimitBytes = 1024;
    /// <summary>
    /// Scales with the machine: a picture median of 2 ms allows a scene's busy frames a median of 8
    /// ms.
    /// </summary>
    private const double TimesOnePicture = 4;
    private const double FrameLimitMilliseconds = 16.7;
    private const double OpeningLimitMilliseconds = 50;

    public static void Run(int seed)
    {
        using var window = new BenchWindow();
        using var host = new VirtualHost(seed);
        var picture = new Stage(host, new Package(Package.DefaultFolder));
        Node.Build("Picture", null, root => root.AddImage("Title/valley"));
        var pictureFrames = new FrameSamples();
        void MeasurePicture(int frames, FrameSamples? into)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                window.Frame(host, picture, into);
            }
        }

        // With null the frames are drawn but not kept, so the slower first ones stay out of the
        // median.
        MeasurePicture(PictureWarmUpFrames, null);
        var scenes = new List<SceneRun>();
        foreach (var scene in BusyScenes.All)
        {
            // A round before each scene and one after the last put picture frames on both sides of
            // every scene: three scenes make four rounds, 360 frames.
            MeasurePicture(PictureFramesPerRound, pictureFrames);
            // A scene has played to its end and disposed its game by the time it returns, so
            // Report may use only the figures its runs hold. One scene can return several runs.
            scenes.AddRange(scene(window, seed));
        }

        MeasurePicture(PictureFramesPerRound, pictureFrames);
        Console.WriteLine($"drawn with: {(window.UsesOpenGl ? "OpenGL" : "the CPU")}");
        Bench.Report("one picture, frame median", pictureFrames.MedianFrame, "ms");
        scenes.ForEach(scene => Report(scene, pictureFrames.MedianFrame));
    }

    private static void Report(SceneRun scene, double pictureMedian)
    {
        // Opening frames stay out of this set, since they have a looser limit of their own below.
        var running = new FrameSamples();
        running.Add(scene.Busy);
        running.Add(scene.Idle);
        var name = scene.Name;
        Bench.Report($"{name}, frames measured", running.Count, decimals: 0);
        Bench.Report($"{name}, live nodes", scene.Nodes, decimals: 0);
        Bench.Check($"{name}, update 99th percentile", running.Update.Percentile(99), UpdateLimitMilliseconds, "ms", 3);
        Bench.Check($"{name}, allocated in an idle frame", scene.Idle.Allocated.Average(), IdleAllocationLimitBytes, "bytes", 0);
        Bench.Check(
            $"{name}, frame median",
            scene.Busy.MedianFrame,
            TimesOnePicture * pictureMedian,
            "ms",
            limitName: $"{TimesOnePicture} times one picture's, {Math.Round(TimesOnePicture * pictureMedian, 2)} ms");
        Bench.Report($"{name}, drawing median", running.Drawing.Percentile(50), "ms");
        Bench.Report($"{name}, waiting for the graphics card, median", running.Waiting.Percentile(50), "ms");
        Bench.Check($"{name}, frame 99th percentile", running.Frame.Percentile(99), FrameLimitMilliseconds, "ms");
        Bench.Report($"{name}, compiling code in those frames", running.Compiling.Sum(), "ms");

        // One whole sample, so the update, compiling and rasterising figures below explain this
        // very frame and are not separate maxima.
        var opening = scene.Opening.Slowest;
        Bench.Check($"{name}, slowest frame as a screen opens", opening.Frame, OpeningLimitMilliseconds, "ms");
        Bench.Report($"{name}, slowest frame as a screen opens: its update", opening.Update, "ms");
        Bench.Report($"{name}, slowest frame as a screen opens: compiling code", opening.Compiling, "ms");
        Bench.Report($"{name}, slowest frame as a screen opens: pictures rasterised", opening.Drawn.Rasterised, decimals: 0);
        Bench.Report($"{name}, methods compiled as its screens open", scene.Opening.MethodsCompiled, decimals: 0);
        Bench.Report($"{name}, compiling code as its screens open", scene.Opening.Compiling.Sum(), "ms");
    }
}
