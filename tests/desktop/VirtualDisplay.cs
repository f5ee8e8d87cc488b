using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Glyphvale.Tests;

/// <summary>An X server of the test's own, with no window manager, to look at and to act on.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1000;
    public const int Height = 800;

    private const string Xlib = "libX11.so.6";

    private readonly string folder = Directory.CreateTempSubdirectory("glyphvale-display-").FullName;
    private readonly ChildProcess server;

    public VirtualDisplay()
    {
        var screen = $"{Width}x{Height}x24";
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-fbdir", folder, "-screen", "0", screen]);
        Name = ":" + server.ReadLine();
    }

    public string Name { get; }

    /// <summary>The screen's pixels as 0xRRGGBB, row by row. They are the end of the server's dump file.</summary>
    public int[] Screen()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"))[^(Width * Height * sizeof(int))..];
        return [.. Enumerable.Range(0, Width * Height)
            .Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(pixel * sizeof(int))) & 0xFFFFFF)];
    }

    /// <summary>Acts as the player, in the words of xdotool.</summary>
    public void Do(string actions)
    {
        using var tool = new ChildProcess("xdotool", actions.Split(' '), ("DISPLAY", Name));
        Assert.Equal((0, ""), tool.WaitForExit());
    }

    /// <summary>Where a window is on the screen, and its size, once it is shown.</summary>
    public (int X, int Y, int Width, int Height)? FindWindow(string title)
    {
        using var tool = new ChildProcess(
            "xdotool", ["search", "--onlyvisible", "--name", title, "getwindowgeometry", "--shell"], ("DISPLAY", Name));
        var place = tool.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        tool.WaitForExit();
        return place.TryGetValue("WIDTH", out var width)
            ? (place["X"], place["Y"], width, place["HEIGHT"])
            : null;
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void AskToClose(string title)
    {
        const int ClientMessage = 33;
        const int BitsPerValue = 32;
        const int WordsInAnEvent = 24;
        using var search = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", title], ("DISPLAY", Name));
        var window = nint.Parse(search.ReadLine(), CultureInfo.InvariantCulture);
        var connection = XOpenDisplay(Name);
        var message = new nint[WordsInAnEvent];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerValue);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        XSendEvent(connection, window, propagate: 0, mask: 0, message);
        XCloseDisplay(connection);
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);
}
