using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Glyphvale.Playtest;

/// <summary>
/// Runs the parts of a long verb side by side, each in a process of its own that plays its few games one after the other
/// and keeps their copies of the game (see <see cref="GameDomain.Unloads"/>). A part says how each of its games went on
/// standard output, one line a game, which the caller reads.
/// </summary>
internal static class Workers
{
    /// <summary>What one worker process needs at most, with the copies of the game that it keeps.</summary>
    private const long BytesPerWorker = 900L << 20;

    /// <summary>Set on the command line of a part: play these games here, one by one.</summary>
    public static Option<bool> Part { get; } = new("--part") { Hidden = true, Recursive = true };

    /// <summary>How many parts run at once: one a processor, as far as the memory goes.</summary>
    public static int Width =>
        (int)Math.Clamp(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerWorker, 1, Environment.ProcessorCount);

    /// <summary>Starts a process for each part, as many at once as <see cref="Width"/>, and hands on their lines.</summary>
    /// <param name="parts">The arguments of each part; <c>--part</c> is added.</param>
    /// <param name="read">Called with each line that a part writes, under a lock.</param>
    /// <returns>The parts that crashed or failed without saying so in a line.</returns>
    public static List<string> Run(IReadOnlyList<string[]> parts, Func<string, bool> read)
    {
        var crashed = new List<string>();
        var gate = new Lock();
        Parallel.ForEach(parts, new ParallelOptions { MaxDegreeOfParallelism = Width }, arguments =>
        {
            var (exitCode, spokeOfFailure) = RunPart(arguments, line =>
            {
                lock (gate)
                {
                    return read(line);
                }
            });
            if (exitCode != 0 && !spokeOfFailure)
            {
                lock (gate)
                {
                    crashed.Add(string.Join(' ', arguments));
                }
            }
        });
        return crashed;
    }

    /// <summary>Says on standard error how to repeat each part that crashed.</summary>
    public static void TellCrashed(IEnumerable<string> crashed)
    {
        foreach (var part in crashed)
        {
            Console.Error.WriteLine($"A part of the run stopped without an answer.\nRepeat with: ./playtest.sh {part}");
        }
    }

    /// <summary>The props that a game used, as a part writes them in its line: their numbers, separated by commas.</summary>
    public static string WriteProps(IEnumerable<PropsEnum> props) => string.Join(',', props.Select(prop => (int)prop));

    public static IEnumerable<PropsEnum> ReadProps(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Select(prop => (PropsEnum)int.Parse(prop, CultureInfo.InvariantCulture));

    /// <returns>The exit code, and whether any line was read as a failure.</returns>
    private static (int ExitCode, bool SpokeOfFailure) RunPart(string[] arguments, Func<string, bool> read)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Workers).Assembly.Location);
        }

        foreach (var argument in arguments.Append(Part.Name))
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var spokeOfFailure = false;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            spokeOfFailure |= !read(line);
        }

        process.WaitForExit();
        return (process.ExitCode, spokeOfFailure);
    }
}
