using System.Diagnostics;
using System.Runtime;
using Glyphvale.Standins;

namespace Glyphvale.Desktop;

/// <summary>Wires the game to this machine and runs it until it is closed.</summary>
internal static class DesktopGame
{
    /// <param name="developerMode">Turns the developer setting on, whatever the settings file says.</param>
    public static void Play(string dataPath, string? settingsFile, bool developerMode)
    {
        using var signals = new QuitSignals();
        var settings = SettingsFile.Load(settingsFile, dataPath);
        if (developerMode)
        {
            settings = settings with { DeveloperMode = true };
        }

        using var folder = DataFolder.Claim(dataPath);
        CompileAhead(folder);
        using var window = new GameWindow();
        var stage = new Stage(new DesktopHost(folder.FullName), new Package(Package.DefaultFolder));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            if (crash.ExceptionObject is Exception exception)
            {
                stage.ReportUnhandled(exception);
            }
        };
        try
        {
            GameScene.Create(settings, StandinServices.Create(folder.FullName, settings));
            Run(window, stage, signals);
        }
        finally
        {
            stage.Quit();
        }
    }

    /// <summary>While the window opens, another core compiles the code that the last run needed.</summary>
    private static void CompileAhead(DataFolder folder)
    {
        ProfileOptimization.SetProfileRoot(folder.FullName);
        ProfileOptimization.StartProfile("startup.profile");
    }

    private static void Run(GameWindow window, Stage stage, QuitSignals signals)
    {
        var loop = new FrameLoop(window, stage);
        loop.RunFrame();
        LogFirstFrame(window);

        // These can be slow, and the first picture does not need them.
        if (stage.Package.Find<Sprite>("App/icon") is { } icon)
        {
            window.SetIcon(icon);
        }

        using var audio = AudioDevice.TryOpen(stage.Mixer);
        while (!loop.IsOver && !signals.Received)
        {
            loop.WaitForNextFrame();
            loop.RunFrame();
        }
    }

    private static void LogFirstFrame(GameWindow window)
    {
        var now = DateTime.UtcNow;
        using var process = Process.GetCurrentProcess();
        var delay = now - process.StartTime.ToUniversalTime();
        EngineLog.Info(FormattableString.Invariant(
            $"First frame after {delay.TotalMilliseconds:F0} ms, drawn {(window.UsesOpenGl ? "with OpenGL" : "on the CPU")}."));
    }
}
