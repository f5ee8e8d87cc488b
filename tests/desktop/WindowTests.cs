/*
 * Tests the game's window on a virtual X display, in two ways. The first test runs the whole
 * program as a child process, closes it and reads the save and log it leaves. The second opens a
 * GameWindow in the test's own process and drives a FrameLoop by hand, with and without OpenGL,
 * while xdotool clicks and types. Since nothing else runs the frames there, every wait goes
 * through RunUntil.
 */
using System.Diagnostics;
using Glyphvale.Desktop;
using SDL;

namespace Glyphvale.Tests;

public sealed class WindowTests : EngineTest
{
    private const string MissingLibrary = "no-such-library.so";

    [LinuxTheory]
    [InlineData("close button")]
    [InlineData("SIGTERM")]
    public void The_program_draws_the_game_and_saves_when_it_is_closed(string way)
    {
        // Declared before the game so that it is disposed after it; the program keeps its display
        // until it has ended.
        using var display = new VirtualDisplay();
        var (log, save) = (Path.Combine(Host.DataFolder, LogFile.Name), Path.Combine(Host.DataFolder, "udsave.dat"));
        using var game = ChildProcess.Game(["--data", Host.DataFolder], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));
        game.WaitUntil(() => File.Exists(log));
        game.WaitUntil(() => File.ReadAllText(log).Contains("Start-up is complete", StringComparison.Ordinal));
        // A blank or plainly filled screen has few colours, so more than 1000 means that the
        // game's picture is there.
        game.WaitUntil(() => display.Screen().Distinct().Count() > 1000);
        // With the earlier save gone, the one read at the end must have been written after this
        // point.
        File.Delete(save);

        if (way == "SIGTERM")
        {
            game.Terminate();
        }
        else
        {
            display.AskToClose(GameWindow.Title);
        }

        // Zero shows that SIGTERM led to an orderly end, as a process killed by the signal would
        // not report it.
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("\"level\"", File.ReadAllText(save));
        Assert.DoesNotMatch("Error|Exception", File.ReadAllText(log));
    }

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_instant_click_lands_on_what_is_drawn_there_and_typing_reaches_a_field(bool hasOpenGl)
    {
        const int Orange = 0xF08010;
        var clicks = 0;
        var button = new Node("Button").At(200, 400).Sized(20);
        button.Add(new Image { Color = Color.Hex(Orange), CatchesPointer = true });
        button.Add<Button>().Clicked += () => clicks++;
        var field = new Node("Field").Sized(200);
        field.Add(new Image { CatchesPointer = true });
        var input = field.Add(new InputField { Label = field.AddChild("Label").Stretched().Add<Text>() });
        Platform.RunInBackground = true;

        // The window is centred, half the canvas's height and too wide for it, so the button is 100 right of centre and 200 up.
        using var display = new VirtualDisplay();
        using var window = Open(display, new Vector2(900, Canvas.Height / 2), hasOpenGl);
        var loop = new FrameLoop(window, Stage);
        Assert.Equal(hasOpenGl, window.UsesOpenGl);
        // The canvas is drawn at half size, so (200, 400) from its centre becomes 100 right and
        // 200 up from (500, 400), which is column 600 of row 200.
        RunUntil(loop, () => display.Screen()[(200 * VirtualDisplay.Width) + 600] == Orange);

        // No frame runs between the press and the release.
        display.Do("mousemove 600 200 click 1 mousemove 500 400 click 1");
        // The second click hits the field at the centre, so its focus shows that the earlier click
        // on the button has been handled too.
        RunUntil(loop, () => input.IsFocused);
        Assert.Equal(1, clicks);

        loop.RunFrame();
        // The BackSpace takes away the "s", and the Escape ends the focus, which tells the loop
        // below that all the keys have arrived.
        display.Do("key O w l s BackSpace Escape");
        RunUntil(loop, () => !input.IsFocused);
        Assert.Equal("Owl", input.Value);
    }

    private static GameWindow Open(VirtualDisplay display, Vector2 size, bool hasOpenGl)
    {
        // Native code does not see the variables that .NET sets.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        if (!hasOpenGl)
        {
            // OpenGL cannot be loaded from a library that does not exist, so the window has to
            // manage without it. The hint must be set before the window is made.
            SDL3.SDL_SetHint(SDL3.SDL_HINT_OPENGL_LIBRARY, MissingLibrary);
        }

        return new GameWindow(size);
    }

    private static void RunUntil(FrameLoop loop, Func<bool> condition)
    {
        // The condition is checked before each frame, so no frame runs if it already holds.
        for (var waited = Stopwatch.StartNew(); !condition(); loop.WaitForNextFrame())
        {
            Assert.True(waited.Elapsed < ChildProcess.Patience, "What the test waited for never happened.");
            loop.RunFrame();
        }
    }
}
