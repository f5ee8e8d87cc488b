using System.CommandLine;

namespace Glyphvale.Playtest;

/// <summary>Measures speed and memory, and prints one <c>name: value</c> line for each figure.</summary>
internal static class Bench
{
    public static Command Command()
    {
        var command = new Command("bench", "Measure update and frame times, allocation, memory, start-up and the layout search.");
        command.SetAction(line => Run(line.GetValue(Playtest.Seed)));
        return command;
    }

    public static void Report(string name, double value, string unit = "", int decimals = 2) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {Math.Round(value, decimals)} {unit}").TrimEnd());

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Count * percent / 100) - 1)];
    }

    private static void Run(int seed)
    {
        StartupBench.Run();
        FrameBench.Run(seed);
        LayoutBench.Run(seed);
    }
}
