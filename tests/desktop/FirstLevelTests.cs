using System.Diagnostics;
using System.Text.Json.Nodes;
using Glyphvale.Desktop;
using SkiaSharp;

namespace Glyphvale.Tests;

/// <summary>
/// A new player wins the first level in the real program's window with nothing but the mouse. A headless copy of the game
/// plays alongside: it tells where the letters and buttons are drawn, and what the window should show after each move.
/// </summary>
public sealed class FirstLevelTests : EngineTest
{
    /// <summary>How far apart two colours may be and still look the same.</summary>
    private const int Near = 60;

    /// <summary>A move that was taken shows by then, even on a loaded machine; one that was not is made again.</summary>
    private static readonly TimeSpan ShowsWithin = TimeSpan.FromSeconds(5);

    [LinuxFact]
    public void A_new_player_swipes_the_guided_word_and_then_the_others_and_the_save_moves_on_to_level_two()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(["--data", Host.DataFolder], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));
        var twin = Own(Game.Start());
        twin.EnterLevel();
        Assert.NotNull(twin.GuidedWord());
        var window = WaitForWindow(game, display);
        var before = Looks(twin, window);

        while (true)
        {
            var steady = Steady(twin, window, before);
            game.WaitUntil(() => Resembles(display, window, steady, before.Picture));
            var move = Move(twin, display, window);
            if (twin.IsLevelOver())
            {
                Retry(game, move, () => SavedLevel() == 2);
                break;
            }

            var after = Looks(twin, window);
            var telling = Telling(steady, before, after);
            Retry(game, move, () => Shows(display, window, telling, after.Picture, before.Picture));
            before = after;
        }

        Assert.True(twin.Read(static () => LevelManager.ISGameWin()));
        Assert.DoesNotMatch("Error|Exception", File.ReadAllText(Path.Combine(Host.DataFolder, LogFile.Name)));
    }

    /// <summary>Makes the move until the window shows that it was taken: a move made too early goes unnoticed.</summary>
    private static void Retry(ChildProcess game, Action move, Func<bool> shows)
    {
        for (var tried = Stopwatch.StartNew(); tried.Elapsed < ChildProcess.Patience;)
        {
            move();
            if (game.WaitUntil(shows, ShowsWithin))
            {
                return;
            }
        }

        Assert.Fail("The window never showed what the move should have done.");
    }

    private (int X, int Y, int Width, int Height) WaitForWindow(ChildProcess game, VirtualDisplay display)
    {
        var log = Path.Combine(Host.DataFolder, LogFile.Name);
        game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("Start-up is complete", StringComparison.Ordinal));
        (int X, int Y, int Width, int Height)? window = null;
        game.WaitUntil(() => (window = display.FindWindow(GameWindow.Title)) is not null);
        return window!.Value;
    }

    /// <summary>Makes the twin's next move there, and returns the same move for the window.</summary>
    private static Action Move(Game twin, VirtualDisplay display, (int X, int Y, int Width, int Height) window)
    {
        Action move;
        if (twin.CanTapThroughTip())
        {
            var (x, y) = InWindow(twin.PointOf("Continue"), window);
            move = () => display.Do($"mousemove {x} {y} click 1");
            twin.Tap("Continue");
        }
        else
        {
            var route = twin.RouteOf(twin.NextWord() ?? throw new InvalidOperationException("No word is left to swipe."))!;
            var path = route.Select(point => InWindow(point, window)).ToList();
            move = () => display.Do(string.Join(' ', path.Select((point, index) => index == 0
                ? $"mousemove {point.X} {point.Y} mousedown 1"
                : $"sleep 0.03 mousemove {point.X} {point.Y}")) + " mouseup 1");
            twin.Swipe(route);
        }

        twin.WaitUntil(() => twin.IsLevelOver() || twin.CanTapThroughTip() || (twin.CanSwipe() && twin.IsSettled()));
        return move;
    }

    private static (int X, int Y) InWindow(Vector2 screenPoint, (int X, int Y, int Width, int Height) window)
    {
        var area = new Rect(Vector2.Zero, new Vector2(window.Width, window.Height)).Fit(Canvas.Size);
        var point = area.Min + (new Vector2(screenPoint.X, Canvas.Height - screenPoint.Y) * (area.Width / Canvas.Width));
        return (window.X + (int)point.X, window.Y + (int)point.Y);
    }

    /// <summary>What the twin shows at the window's size, and which of its pixels move by themselves.</summary>
    private static (int[] Picture, bool[] Moving) Looks(Game twin, (int X, int Y, int Width, int Height) window)
    {
        var first = Picture(twin, window);
        twin.Wait(0.3);
        var second = Picture(twin, window);
        return (first, [.. first.Zip(second, static (one, other) => Distance(one, other) > Near)]);
    }

    private static int[] Picture(Game twin, (int X, int Y, int Width, int Height) window)
    {
        twin.Stage.MakeCurrent();
        using var image = Renderer.Capture(twin.Stage, window.Width, window.Height);
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(static pixel => (pixel.Red << 16) | (pixel.Green << 8) | pixel.Blue)];
    }

    /// <summary>
    /// The pixels that stay as they are; but for the grid's, which each start lays out anew, and the score's, which counts how
    /// fast the player is.
    /// </summary>
    private static List<int> Steady(Game twin, (int X, int Y, int Width, int Height) window, (int[] Picture, bool[] Moving) looks)
    {
        var elsewhere = twin.Find("ScoreAndMoves").Subtree().Append(twin.Find("WordArea"))
            .Select(static node => node.ScreenRect).Where(static rect => rect.Width > 0).ToList();
        var size = new Vector2(window.Width, window.Height);
        return [.. Enumerable.Range(0, looks.Picture.Length).Where(pixel => !looks.Moving[pixel] && !elsewhere.Exists(rect =>
            rect.Contains(Canvas.WindowToScreen(new Vector2((pixel % window.Width) + 0.5f, (pixel / window.Width) + 0.5f), size))))];
    }

    /// <summary>The steady pixels that a move changes for good.</summary>
    private static List<int> Telling(List<int> steady, (int[] Picture, bool[] Moving) before, (int[] Picture, bool[] Moving) after)
    {
        var telling = steady.FindAll(pixel => !after.Moving[pixel] && Distance(before.Picture[pixel], after.Picture[pixel]) > 3 * Near);
        Assert.True(telling.Count > 20, "The move changes too little on the screen to be seen.");
        return telling;
    }

    /// <summary>Nearly all the steady pixels of the window look as the twin's do.</summary>
    private static bool Resembles(VirtualDisplay display, (int X, int Y, int Width, int Height) window, List<int> steady, int[] looks)
    {
        var screen = display.Screen();
        var alike = steady.Count(pixel => Distance(At(screen, window, pixel), looks[pixel]) < Near);
        return alike >= 0.95 * steady.Count;
    }

    /// <summary>Most telling pixels of the window look as the twin's did after the move rather than before it.</summary>
    private static bool Shows(
        VirtualDisplay display, (int X, int Y, int Width, int Height) window, List<int> telling, int[] after, int[] before)
    {
        var screen = display.Screen();
        var alike = telling.Count(pixel =>
        {
            var real = At(screen, window, pixel);
            return Distance(real, after[pixel]) < Distance(real, before[pixel]);
        });
        return alike >= 0.8 * telling.Count;
    }

    private static int At(int[] screen, (int X, int Y, int Width, int Height) window, int pixel) =>
        screen[((window.Y + (pixel / window.Width)) * VirtualDisplay.Width) + window.X + (pixel % window.Width)];

    private static int Distance(int one, int other) =>
        Math.Abs((one >> 16) - (other >> 16)) + Math.Abs(((one >> 8) & 0xFF) - ((other >> 8) & 0xFF))
            + Math.Abs((one & 0xFF) - (other & 0xFF));

    private int SavedLevel()
    {
        var save = Path.Combine(Host.DataFolder, "udsave.dat");
        return File.Exists(save) ? (int?)JsonNode.Parse(File.ReadAllText(save))?["level"] ?? 0 : 0;
    }
}
