using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Glyphvale.Desktop;

namespace Glyphvale.Playtest;

/// <summary>Starts the real program on an empty data folder, and reads from its log when it drew its first frame.</summary>
internal static partial class StartupBench
{
    private const int Runs = 5;
    private const double FirstFrameLimitMilliseconds = 1000;
    private const double ResidentLimitMegabytes = 300;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>Long enough for the first screen after the loading one to show.</summary>
    private static readonly TimeSpan RunOn = TimeSpan.FromSeconds(4);

    public static void Run()
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => StartOnce()).ToList();
        // The median, so that one start that the machine's load held up does not fail the run.
        Bench.Check("first frame, median", runs.Select(run => run.Milliseconds).Percentile(50), FirstFrameLimitMilliseconds, "ms", 0);
        Bench.Report("first frame, slowest", runs.Max(run => run.Milliseconds), "ms", 0);
        Bench.Check("resident memory at start-up, most", runs.Max(run => run.Megabytes), ResidentLimitMegabytes, "MB", 0);
    }

    private static (double Milliseconds, double Megabytes) StartOnce()
    {
        using var host = new VirtualHost();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data", host.DataFolder]);
        try
        {
            var milliseconds = AwaitFirstFrame(game, Path.Combine(host.DataFolder, LogFile.Name));
            Thread.Sleep(RunOn);
            game.Refresh();
            return (milliseconds, game.PeakWorkingSet64 / (double)(1 << 20));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static double AwaitFirstFrame(Process game, string log)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience && !game.HasExited; Thread.Sleep(100))
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
            if (FirstFrame().Match(reader.ReadToEnd()) is { Success: true } line)
            {
                return double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
            }
        }

        throw new PlaytestException("The game drew no first frame.");
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
