namespace Glyphvale.Playtest;

/// <summary>
/// The player's moves through the real game with every frame drawn in the bench's window, sorted by what the frame shows:
/// a screen as it opens, the scene at its busiest, or the scene at rest.
/// </summary>
internal sealed class SceneRun(string name, BenchWindow window, Game game)
{
    /// <summary>How long a screen counts as opening once it shows.</summary>
    private const double OpeningSeconds = 1.5;

    /// <summary>The wait before a tap that opens a screen: what shows already has been drawn once.</summary>
    private const double SettlingSeconds = 1;

    private const int FramesPerSwipeLeg = 4;

    public string Name => name;

    public FrameSamples Opening { get; } = new();

    public FrameSamples Busy { get; } = new();

    public FrameSamples Idle { get; } = new();

    /// <summary>The nodes of the scene as it was measured at rest.</summary>
    public int Nodes { get; private set; }

    public void Frames(double seconds, FrameSamples? into)
    {
        for (var frame = 0; frame < Math.Ceiling(seconds / Player.FrameSeconds); frame++)
        {
            window.Frame(game.Host, game.Stage, into);
        }
    }

    public void Until(Func<bool> condition, FrameSamples? into, string what)
    {
        for (var waited = 0.0; !condition(); waited += Player.FrameSeconds)
        {
            if (waited > Player.StallSeconds)
            {
                throw new PlaytestException($"{name}: stalled waiting for {what}. On screen: {string.Join(" | ", game.Texts())}");
            }

            window.Frame(game.Host, game.Stage, into);
        }
    }

    /// <summary>Taps what opens a screen, and counts the frames from the tap until it has been up a moment.</summary>
    public void Open(string thing, Func<bool> isOpen, string screen)
    {
        Until(() => game.CanTap(thing), null, $"\"{thing}\" to be tappable");
        Frames(SettlingSeconds, null);
        var point = game.PointOf(thing);
        game.Stage.Input.Press(point);
        game.Stage.Input.Release(point);
        Until(isOpen, Opening, screen);
        Frames(OpeningSeconds, Opening);
    }

    /// <summary>Counts the frames from now, when a screen shows, until it has been up a moment.</summary>
    public void Opened(Func<bool> isOpen, string screen)
    {
        Until(isOpen, null, screen);
        Frames(OpeningSeconds, Opening);
    }

    /// <summary>Drags through the points as <see cref="Player.Swipe"/> does, drawing every frame.</summary>
    public void Swipe(IReadOnlyList<Vector2> points, FrameSamples into)
    {
        var input = game.Stage.Input;
        input.Press(points[0]);
        window.Frame(game.Host, game.Stage, into);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (var frame = 1; frame <= FramesPerSwipeLeg; frame++)
            {
                input.Move(Vector2.Lerp(from, to, (float)frame / FramesPerSwipeLeg));
                window.Frame(game.Host, game.Stage, into);
            }
        }

        input.Release(points[^1]);
        window.Frame(game.Host, game.Stage, into);
    }

    /// <summary>The scene at rest, once it has settled.</summary>
    public void Rest(double seconds)
    {
        Frames(SettlingSeconds, Busy);
        Frames(seconds, Idle);
        Nodes = game.Stage.Root.Subtree().Count();
    }
}
