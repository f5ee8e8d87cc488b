using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glyphvale.Harness;

/// <summary>
/// Someone in front of a headless stage, who acts only through the pointer and the keys. A thing on screen is named by its
/// node's name, the end of its path, or the text that it shows. Any unexpected error in the log ends the run.
/// </summary>
public class Player(VirtualHost host, Stage stage)
{
    public const double FrameSeconds = 1 / 60.0;

    /// <summary>This much game time without getting anywhere is a stall.</summary>
    public const double StallSeconds = 30;

    private const int FramesPerSwipeLeg = 4;

    public VirtualHost Host => host;

    public Stage Stage { get; protected set; } = stage;

    /// <summary>The frames played so far, long ones as one.</summary>
    public long Frames { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(FrameSeconds);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling((seconds / FrameSeconds) - 1e-6));

    /// <summary>One very long frame, as when the machine has slept.</summary>
    public void Sleep(TimeSpan span) => Step(span.TotalSeconds);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > StallSeconds)
            {
                throw new PlaytestException($"Stalled waiting for {what}. On screen: {string.Join(" | ", Texts())}");
            }

            Step();
        }
    }

    public void WaitFor(string thing) => WaitUntil(() => Sees(thing), $"\"{thing}\"");

    public bool Sees(string thing) => FindAll(thing).Any();

    public bool CanTap(string thing) => FindAll(thing).Any(IsReachable);

    /// <summary>The last visible match in the order of the scene.</summary>
    public Node Find(string thing) =>
        FindAll(thing).LastOrDefault() ?? throw new PlaytestException($"\"{thing}\" is not on screen.");

    public string TextOf(string thing) =>
        Find(thing).GetAllInChildren<Text>().FirstOrDefault(text => text.IsRunning)?.Value
        ?? throw new PlaytestException($"\"{thing}\" shows no text.");

    public IEnumerable<string> Texts() =>
        Stage.Root.GetAllInChildren<Text>().Where(text => text.IsRunning && IsVisible(text.Node)).Select(text => text.Value);

    /// <summary>Everything on screen that answers the pointer with nothing in its way.</summary>
    public List<Node> Reachables()
    {
        Stage.MakeCurrent();
        return [.. Stage.Root.Subtree().Where(node => node.Get<IPointerHandler>() is not null && IsVisible(node)
            && Input.HitTest(node.ScreenRect.Center)?.IsWithin(node) == true)];
    }

    public Vector2 PointOf(string thing) => Find(thing).ScreenRect.Center;

    /// <summary>Waits until the thing is there with nothing in its way, then taps it.</summary>
    public void Tap(string thing)
    {
        Node? target = null;
        WaitUntil(() => (target = FindAll(thing).LastOrDefault(IsReachable)) is not null, $"\"{thing}\" to be tappable");
        TapAt(target!.ScreenRect.Center);
    }

    /// <summary>An instant tap on whatever is at a screen point.</summary>
    public void TapAt(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        Stage.Input.Press(point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Stage.Input.Move(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Stage.Input.Release(point);
        Step();
    }

    /// <summary>Presses on the first screen point, drags through the others and lets go.</summary>
    public void Swipe(params IReadOnlyList<Vector2> points)
    {
        Press(points[0]);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (var frame = 1; frame <= FramesPerSwipeLeg; frame++)
            {
                MoveTo(Vector2.Lerp(from, to, (float)frame / FramesPerSwipeLeg));
            }
        }

        Release(points[^1]);
    }

    public void PressKey(Key key)
    {
        Stage.Input.PressKey(key);
        Step();
    }

    public void PressBack() => PressKey(Key.Escape);

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    /// <summary>Saves the screen as a window of this many pixels shows it: the canvas as large as fits, centred.</summary>
    public void SaveScreenshot(string file, int width = Canvas.Width, int height = Canvas.Height)
    {
        using var image = Renderer.Capture(Stage, width, height);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
        host.ThrowOnError();
    }

    private static bool IsVisible(Node node) =>
        node.IsActiveInTree && node.WorldScale.X != 0 && node.GetInParents<CanvasGroup>() is not { Alpha: <= 0 };

    private static bool IsNamed(Node node, string thing) =>
        $"/{node.Path}".EndsWith($"/{thing}", StringComparison.Ordinal)
            || (node.Get<Text>() is { IsRunning: true } text && text.Value == thing);

    /// <summary>A tap on a label reaches the button that the label is part of.</summary>
    private bool IsReachable(Node node)
    {
        Stage.MakeCurrent();
        var owner = (node.GetInParents<IClickHandler>() as Component)?.Node;
        return Input.HitTest(node.ScreenRect.Center) is { } hit && (hit.IsWithin(node) || hit == owner);
    }

    private IEnumerable<Node> FindAll(string thing) =>
        Stage.Root.Subtree().Where(node => IsVisible(node) && IsNamed(node, thing));

    private void Step(double seconds)
    {
        Stage.MakeCurrent();
        host.RunWorkers();
        host.Clock.LocalNow += TimeSpan.FromSeconds(seconds);
        Stage.Step(seconds);
        Frames++;
        host.ThrowOnError();
    }
}
