using System.Diagnostics;
using System.Globalization;

namespace Glyphvale.Playtest;

/// <summary>An X server of its own, without a window manager, and the player's hand on it through xdotool.</summary>
internal sealed class XDisplay : IDisposable
{
    private const string Screen = "1000x800x24";

    private readonly Process server;

    public XDisplay()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-nolisten", "tcp", "-screen", "0", Screen])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        Root = Query("search", "--maxdepth", "0", "--name", "").FirstOrDefault()
            ?? throw new InvalidOperationException("The display has no root window.");
    }

    public string Name { get; }

    /// <summary>Focusing it takes the focus away from every window.</summary>
    public string Root { get; }

    /// <summary>The game's window and its place, or null while it has none.</summary>
    public (string Id, int X, int Y, int Width, int Height)? FindWindow(string title)
    {
        if (Query("search", "--onlyvisible", "--name", title).FirstOrDefault() is not { } id)
        {
            return null;
        }

        var shell = Query("getwindowgeometry", "--shell", id)
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.TryParse(pair[1], CultureInfo.InvariantCulture, out var value) ? value : 0);
        return shell.TryGetValue("WIDTH", out var width) && width > 0
            ? (id, shell["X"], shell["Y"], width, shell["HEIGHT"])
            : null;
    }

    /// <summary>Runs xdotool and waits for it; a failure (the window gone, say) only shows in its output.</summary>
    public List<string> Query(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var errors = tool.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (tool.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        tool.WaitForExit();
        _ = errors.Result;
        return lines;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
