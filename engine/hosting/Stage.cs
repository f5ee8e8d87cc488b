namespace Glyphvale.Engine;

/// <summary>
/// One running scene with its clocks, input and resources. A host makes it, feeds it input and calls <see cref="Step"/> once
/// a frame. Game code reaches it through <see cref="Time"/>, <see cref="Input"/>, <see cref="Platform"/> and their like.
/// </summary>
public sealed class Stage
{
    private static readonly AsyncLocal<Stage?> Ambient = new();

    private readonly List<(Node Node, double Time)> doomed = [];
    private Preferences? preferences;

    /// <summary>The new stage becomes the current one.</summary>
    public Stage(IHost host, Package package)
    {
        Host = host;
        Package = package;
        Random = new Random(host.NextSeed());
        CosmeticRandom = new Random(host.NextSeed());
        Root = new Node(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Input = new InputQueue(this);
        MakeCurrent();
    }

    internal event Action<LogEntry>? Logged;

    /// <summary>The stage of this flow of control; threads and tasks that it starts inherit it.</summary>
    public static Stage Current => Ambient.Value ?? throw new InvalidOperationException("No stage is running.");

    public IHost Host { get; }

    public Package Package { get; }

    /// <summary>The parent of all top-level nodes; its rectangle is the canvas.</summary>
    public Node Root { get; }

    public InputQueue Input { get; }

    public Mixer Mixer { get; } = new();

    public TemplateLibrary Templates { get; } = new();

    public Preferences Preferences => preferences ??= new Preferences(Host.DataFolder);

    public int TargetFrameRate { get; internal set; } = 30;

    public bool RunInBackground { get; internal set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to close; the host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    internal FrameClock Clock { get; } = new();

    internal Random Random { get; set; }

    /// <summary>
    /// Apart from <see cref="Random"/>, so that adding sparkle to an effect changes no outcome of a seeded run.
    /// </summary>
    internal Random CosmeticRandom { get; }

    internal Construction Construction { get; } = new();

    internal SceneVersions Versions { get; } = new();

    internal ComponentList Components { get; } = new();

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    public void MakeCurrent() => Ambient.Value = this;

    /// <summary>Runs one frame, all but its drawing.</summary>
    /// <param name="realSeconds">The time since the last frame.</param>
    public void Step(double realSeconds)
    {
        MakeCurrent();
        if (!HasFocus && !RunInBackground)
        {
            return;
        }

        // What waited for the end of the last frame resumes here, now that the host has drawn it.
        Routines.ResumeAtFrameEnd();
        Clock.Advance(realSeconds);
        Input.Dispatch();
        RunComponents(FrameSteps.Update, static component => component.RunUpdate());
        Routines.Resume();
        Tweens.Advance();
        RunComponents(FrameSteps.Animate, static component => component.RunAnimate());
        RunComponents(FrameSteps.LateUpdate, static component => component.RunLateUpdate());
        DestroyDoomed();
        Components.StartNew();
        Components.DropStopped();
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus != HasFocus)
        {
            HasFocus = hasFocus;
            TellListeners(listener => listener.OnFocusChanged(hasFocus));
        }
    }

    /// <summary>Runs the quit hooks, then destroys the scene. Calling it again does nothing.</summary>
    public void Quit()
    {
        TellListeners(static listener => listener.OnQuit());
        Root.DestroyNow();
    }

    internal void DestroyLater(Node node, float delay) => doomed.Add((node, Clock.Elapsed + delay));

    /// <summary>Runs game code; an exception in it is logged and the frame goes on.</summary>
    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Report(exception, (subject as Component)?.Node);
        }
    }

    /// <summary>Logs an exception that no frame caught, such as one of a thread that ends the process, from that thread.</summary>
    public void ReportUnhandled(Exception exception) => Report(exception);

    internal void Report(Exception exception, object? context = null) =>
        Log(new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", Trace(exception), context));

    internal void Log(LogEntry entry)
    {
        Host.Log(entry);
        Logged?.Invoke(entry);
    }

    private static string Trace(Exception exception) =>
        exception.InnerException is { } cause ? $"{exception.StackTrace}\ncaused by {cause}" : exception.StackTrace ?? "";

    private void RunComponents(FrameSteps step, Action<Component> run)
    {
        Components.StartNew();
        Components.ForEachStarted(step, run);
    }

    private void TellListeners(Action<IAppListener> tell)
    {
        MakeCurrent();
        foreach (var listener in Components.Running<IAppListener>())
        {
            Guard(listener, tell);
        }
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Clock.Elapsed)
            {
                doomed[i].Node.DestroyNow();
            }
        }

        doomed.RemoveAll(static entry => !entry.Node.IsAlive);
    }
}
