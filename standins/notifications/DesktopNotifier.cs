using System.ComponentModel;
using System.Diagnostics;
using System.Net;

namespace Glyphvale.Standins;

/// <summary>Shows a notification through the desktop's own notifier program.</summary>
/// <param name="program">The notifier's full path.</param>
/// <param name="run">Starts a program with these arguments and does not wait for it.</param>
public sealed class DesktopNotifier(string program, DesktopNotifier.CommandRunner run)
{
    /// <summary>The program on Linux desktops that speaks to the notification daemon.</summary>
    public const string LinuxNotifier = "notify-send";

    /// <summary>What the notification says when it has no title of its own.</summary>
    private const string GameName = "Glyphvale";

    public delegate void CommandRunner(string program, IReadOnlyList<string> arguments);

    /// <summary>The notifier of this desktop, or null where there is none that can be started safely.</summary>
    public static DesktopNotifier? Find() =>
        OperatingSystem.IsLinux() && FindOnPath(LinuxNotifier) is { } path ? new DesktopNotifier(path, Start) : null;

    /// <summary>
    /// The texts are arguments of their own, after the end of the options, so no text can become an option; the message is
    /// escaped, since most daemons read markup in it.
    /// </summary>
    public void Show(string title, string message) =>
        run(program, ["--app-name=" + GameName, "--", title.Length > 0 ? title : GameName, WebUtility.HtmlEncode(message)]);

    /// <summary>Only folders named in full: a relative entry would run whatever the current folder holds.</summary>
    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);

    private static void Start(string program, IReadOnlyList<string> arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Exception failure) when (failure is Win32Exception or IOException)
        {
            EngineLog.Warning($"The desktop could not show a notification: {failure.Message}");
        }
    }
}
