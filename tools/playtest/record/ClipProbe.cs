/*
 * Runs ffprobe on a clip file and reduces its report to one sentence on the first rule the clip
 * breaks, or null. The report's name=value lines become a dictionary of text, from which the
 * numbers are parsed only as they are checked. No state is kept between calls, and each check
 * starts its own process. Starting it throws when the program is not found, so ask IsAvailable
 * before FaultOf.
 */
using System.Diagnostics;
using System.Globalization;

namespace Glyphvale.Playtest;

/// <summary>Asks the system's media probe whether a clip is what the guides can play.</summary>
internal static class ClipProbe
{
    private const string Probe = "ffprobe";

    public static bool IsAvailable => Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, Probe))) == true;

    /// <summary>What is wrong with the clip, or null.</summary>
    public static string? FaultOf(string file)
    {
        var facts = Streams(file);
        if (facts is null)
        {
            return $"{file}: {Probe} cannot read it.";
        }

        // 40 frames at "10/1" give 4 seconds. A missing or unreadable number becomes NaN, which
        // equals nothing and lies in no range, so the checks below report it as a fault.
        var fps = Rate(facts.GetValueOrDefault("r_frame_rate"));
        var seconds = Number(facts, "nb_frames") / fps;
        return facts.GetValueOrDefault("codec_name") != "mjpeg" ? $"{file}: the codec is not Motion JPEG."
            : (Number(facts, "width"), Number(facts, "height")) != (ClipCamera.Width, ClipCamera.Height)
                ? $"{file}: the pictures are {facts.GetValueOrDefault("width")} x {facts.GetValueOrDefault("height")}."
            : fps is not (>= 10 and <= 15) ? $"{file}: {fps} frames a second."
            : seconds is not (>= ClipCamera.ShortestSeconds and <= ClipCamera.LongestSeconds) ? $"{file}: it lasts {seconds:0.00} s."
            : null;
    }

    /// <summary>The first video stream's facts, by name; null when the probe fails.</summary>
    private static Dictionary<string, string>? Streams(string file)
    {
        var start = new ProcessStartInfo(Probe)
        {
            ArgumentList = { "-v", "error", "-select_streams", "v:0", "-show_streams", "-of", "default=noprint_wrappers=1", file },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var probe = Process.Start(start)!;
        var output = probe.StandardOutput.ReadToEnd();
        var errors = probe.StandardError.ReadToEnd();
        probe.WaitForExit();
        // With "-v error" only errors reach the error stream, so text there means failure even
        // when the exit code is 0.
        if (probe.ExitCode != 0 || errors.Length > 0)
        {
            return null;
        }

        // Splitting at the first "=" alone keeps any later one in the value. Grouping keeps the
        // first of a repeated name, on which ToDictionary would otherwise throw.
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(fact => fact.Split('=', 2)).Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0]).ToDictionary(group => group.Key, group => group.First()[1]);
    }

    private static double Number(Dictionary<string, string> facts, string name) =>
        double.TryParse(facts.GetValueOrDefault(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : double.NaN;

    /// <summary>A rate such as "12/1".</summary>
    private static double Rate(string? fraction) => fraction?.Split('/') is [var over, var under]
        && double.TryParse(over, CultureInfo.InvariantCulture, out var a) && double.TryParse(under, CultureInfo.InvariantCulture, out var b)
        && b != 0 ? a / b : double.NaN;
}
