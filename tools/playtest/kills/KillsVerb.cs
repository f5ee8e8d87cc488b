using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Glyphvale.Playtest;

/// <summary>
/// Kills the real program at random moments, most of them while it saves, and checks after each that every save file loads
/// and holds the last state that was saved, or the one before it. Lanes of their own display and data folder go side by side.
/// </summary>
internal static class KillsVerb
{
    private static readonly Option<int> Times = new("--times")
    {
        Description = "How many kills in all.",
        DefaultValueFactory = _ => 200,
    };

    private static readonly Option<int> Lanes = new("--lanes")
    {
        Description = "How many copies of the game run side by side, each on a display and a data folder of its own.",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 6),
    };

    /// <summary>The program as it ships, beside this one's build.</summary>
    private static string Program => Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "..", "..", "Glyphvale.Desktop", "release", "Glyphvale.dll"));

    public static Command Command()
    {
        var command = new Command("kills", "Kill the real program again and again while it saves, and see that no save suffers.")
        {
            Times, Lanes,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var (times, lanes, seed) = (line.GetValue(Times), Math.Max(1, line.GetValue(Lanes)), line.GetValue(Playtest.Seed));
        if (!File.Exists(Program))
        {
            Console.Error.WriteLine($"The program is not built: {Program}");
            return 1;
        }

        var clock = Stopwatch.StartNew();
        var runs = new List<KillRun>();
        var gate = new Lock();
        var killsLeft = times;
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            using var kills = new KillLane(unchecked((seed * 7_919) + lane), Program);
            while (Interlocked.Decrement(ref killsLeft) >= 0)
            {
                KillRun run;
                do
                {
                    run = kills.Run();
                    lock (gate)
                    {
                        runs.Add(run);
                        run.Faults.ForEach(fault => Console.WriteLine(Invariant($"Kill {runs.Count(each => each.WasKilled)} in lane {lane}: {fault}")));
                    }
                }
                while (!run.WasKilled);
            }
        });

        var killed = runs.Where(run => run.WasKilled).ToList();
        var faulty = runs.Count(run => run.Faults.Count > 0);
        Console.WriteLine(Invariant(
            $"{killed.Count} kills, {killed.Count(run => run.InsideWrite)} inside a write and {killed.Count(run => run.WhileStarting)} while starting; {runs.Count - killed.Count} clean quits; {faulty} starts found a fault; {lanes} lanes, {clock.Elapsed.TotalSeconds:0} s"));
        return faulty == 0 ? 0 : 1;
    }
}
