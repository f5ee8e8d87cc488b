using System.Diagnostics;
using System.Globalization;

namespace Glyphvale.Playtest;

/// <summary>What one start of the game came to.</summary>
internal sealed record KillRun(bool WasKilled, bool InsideWrite, bool WhileStarting, List<string> Faults);

/// <summary>
/// One display and one data folder, on which the real program is started, played, made to save and killed, again and again.
/// </summary>
internal sealed class KillLane(int seed, string program) : IDisposable
{
    private const string Title = "Glyphvale";
    private const string StartedLine = "Start-up is complete";

    /// <summary>Only there so that a hang ends; far more than even an overloaded machine needs to start.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Random random = new(seed);
    private readonly XDisplay display = new();
    private readonly string folder = Directory.CreateTempSubdirectory("glyphvale-kills-").FullName;
    private readonly HashSet<string> setAside = [];

    private string LogPath => Path.Combine(folder, "glyphvale.log");

    /// <summary>Starts the game, plays until a random moment and kills it there, or now and then lets it quit.</summary>
    public KillRun Run()
    {
        if (random.NextDouble() < 0.08)
        {
            // A new player's first start, which installs the tables as well.
            Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            setAside.Clear();
        }

        var logStart = File.Exists(LogPath) ? new FileInfo(LogPath).Length : 0;
        var started = DateTime.UtcNow;
        using var watch = new SaveWatch(folder);
        using var game = Start();
        var whileStarting = random.NextDouble() < 0.15;
        var (clean, failure) = (false, (string?)null);
        if (whileStarting)
        {
            game.WaitForExit(random.Next(2500));
        }
        else if (WaitForStart(game, logStart) is { } window)
        {
            Play(game, window);
            clean = random.NextDouble() < 0.1;
            EndTheRun(game, watch, clean);
        }
        else if (!game.HasExited)
        {
            failure = "the game did not start";
        }

        if (clean)
        {
            failure = !game.WaitForExit(Patience) ? "the game did not quit when it was asked to"
                : game.ExitCode != 0 ? $"the game quit with code {game.ExitCode}"
                : null;
        }
        else if (game.HasExited)
        {
            failure = $"the game ended by itself, with code {game.ExitCode}";
        }

        if (!game.HasExited)
        {
            game.Kill();
        }

        game.WaitForExit();
        var faults = watch.Judge();
        if (failure is not null)
        {
            faults.Add(failure);
        }

        faults.AddRange(SaveCheck.Faults(folder));
        faults.AddRange(LoggedFaults(logStart));
        faults.AddRange(Directory.GetFiles(folder, "*.damaged*").Where(setAside.Add)
            .Select(file => $"the game set {Path.GetFileName(file)} aside"));
        var insideWrite = Directory.GetFiles(folder, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) >= started);
        return new KillRun(!clean, insideWrite && !clean, whileStarting, faults);
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static void Wait(int milliseconds) => Thread.Sleep(milliseconds);

    private Process Start()
    {
        var start = new ProcessStartInfo("dotnet", [program, "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    private (string Id, int X, int Y, int Width, int Height)? WaitForStart(Process game, long logStart)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game.HasExited; Wait(20))
        {
            if (NewLog(logStart).Contains(StartedLine, StringComparison.Ordinal) && display.FindWindow(Title) is { } window)
            {
                return window;
            }
        }

        return null;
    }

    /// <summary>What a player does that makes the game save: leaving the window, swiping words, tapping about.</summary>
    private void Play(Process game, (string Id, int X, int Y, int Width, int Height) window)
    {
        for (var act = random.Next(1, 12); act > 0 && !game.HasExited; act--)
        {
            switch (random.Next(10))
            {
                case < 4:
                    display.Query("windowfocus", display.Root);
                    Wait(random.Next(60));
                    display.Query("windowfocus", window.Id);
                    break;
                case < 8:
                    Swipe(window);
                    break;
                default:
                    var (x, y) = At(window, random.NextDouble(), random.NextDouble());
                    display.Query("mousemove", x, y, "click", "1");
                    break;
            }

            Wait(random.Next(300));
        }
    }

    /// <summary>
    /// Most kills fall just after the window lost the focus: some a little later, some as soon as the first file of the save
    /// has changed, while the others are still being written.
    /// </summary>
    private void EndTheRun(Process game, SaveWatch watch, bool clean)
    {
        if (clean)
        {
            using var terminate = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]);
            terminate.WaitForExit();
            return;
        }

        switch (random.Next(10))
        {
            case < 5:
                display.Query("windowfocus", display.Root);
                watch.WaitForChange(TimeSpan.FromSeconds(1));
                Thread.SpinWait(random.Next(20_000));
                break;
            case < 8:
                display.Query("windowfocus", display.Root);
                Wait(random.Next(40));
                break;
            default:
                Wait(random.Next(500));
                break;
        }
    }

    /// <summary>Across the letter wheel, which fills the lower part of the level's screen.</summary>
    private void Swipe((string Id, int X, int Y, int Width, int Height) window)
    {
        var acts = new List<string>();
        for (var point = random.Next(2, 6); point > 0; point--)
        {
            var (x, y) = At(window, 0.25 + (random.NextDouble() * 0.5), 0.68 + (random.NextDouble() * 0.24));
            acts.AddRange(acts.Count == 0 ? ["mousemove", x, y, "mousedown", "1"] : ["mousemove", x, y, "sleep", "0.03"]);
        }

        display.Query([.. acts, "mouseup", "1"]);
    }

    private static (string X, string Y) At((string Id, int X, int Y, int Width, int Height) window, double across, double down) =>
        ((window.X + (int)(across * window.Width)).ToString(CultureInfo.InvariantCulture),
            (window.Y + (int)(down * window.Height)).ToString(CultureInfo.InvariantCulture));

    private string NewLog(long from)
    {
        try
        {
            using var log = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            log.Position = log.Length >= from ? from : 0;
            return new StreamReader(log).ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    /// <summary>The restarted game says so when a save that it loads is damaged.</summary>
    private IEnumerable<string> LoggedFaults(long from) => NewLog(from).Split('\n')
        .Where(line => line.Contains(" Error: ", StringComparison.Ordinal) || line.Contains("Exception", StringComparison.Ordinal))
        .Select(line => $"the game logged: {line.Trim()}");
}
