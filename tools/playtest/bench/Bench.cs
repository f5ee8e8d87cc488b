using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Glyphvale.Playtest;

/// <summary>
/// Measures speed and memory, and prints one <c>name: value</c> line for each figure; a figure that has a limit says whether
/// it keeps it, and one that does not fails the run.
/// </summary>
internal static class Bench
{
    private static readonly Option<string[]> Only = new("--only")
    {
        Description = "Measure just these parts: startup, frames, memory, layout.",
        AllowMultipleArgumentsPerToken = true,
    };

    private static int failures;

    public static Command Command()
    {
        var command = new Command("bench", "Measure update and frame times, allocation, memory, start-up and the layout search.")
        {
            Only,
        };
        command.SetAction(line => line.GetValue(Workers.Part)
            ? MemoryBench.RunHere(line.GetValue(Playtest.Seed))
            : Run(line.GetValue(Playtest.Seed), line.GetValue(Only) ?? []));
        return command;
    }

    public static void Report(string name, double value, string unit = "", int decimals = 2) =>
        Console.WriteLine(Invariant($"{name}: {Math.Round(value, decimals)} {unit}").TrimEnd());

    /// <summary>Reports a figure that must stay under a limit.</summary>
    public static bool Check(string name, double value, double limit, string unit = "", int decimals = 2, string? limitName = null)
    {
        var keeps = value < limit;
        failures += keeps ? 0 : 1;
        var shown = limitName ?? Invariant($"{Math.Round(limit, decimals)} {unit}").TrimEnd();
        Console.WriteLine(Invariant($"{name}: {Math.Round(value, decimals)} {unit}").TrimEnd()
            + $" (under {shown}: {(keeps ? "pass" : "FAIL")})");
        return keeps;
    }

    /// <summary>Counts a failure that a part of the bench reported on a line of its own.</summary>
    public static void Fail() => failures++;

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[Math.Max(0, (int)Math.Ceiling(sorted.Count * percent / 100) - 1)];
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static int Run(int seed, string[] only)
    {
        // The runtime takes no code compiled ahead into copies that unload, and a player's game is compiled ahead: the
        // scenes' copies are kept, as they are few. The memory part plays its one game in a process of its own.
        GameDomain.Unloads = false;
        var clock = Stopwatch.StartNew();
        var parts = new (string Name, Action Run)[]
        {
            ("startup", StartupBench.Run),
            ("frames", () => FrameBench.Run(seed)),
            ("memory", () => MemoryBench.Run(seed)),
            ("layout", () => LayoutBench.Run(seed)),
        };
        foreach (var part in parts.Where(part => only.Length == 0 || only.Contains(part.Name)))
        {
            part.Run();
        }

        Console.WriteLine(Invariant($"bench: {(failures == 0 ? "pass" : $"{failures} FAILED")} in {clock.Elapsed.TotalSeconds:0} s"));
        return failures == 0 ? 0 : 1;
    }
}
