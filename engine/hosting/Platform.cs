namespace Glyphvale.Engine;

/// <summary>The app as a whole, and the machine that it runs on.</summary>
public static class Platform
{
    /// <summary>Major, minor and patch, such as "1.0.0".</summary>
    public static string AppVersion { get; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Stage.Current.Host.DataFolder;

    /// <summary>The read-only files that come with the app.</summary>
    public static Package Package => Stage.Current.Package;

    public static Preferences Preferences => Stage.Current.Preferences;

    public static int TargetFrameRate
    {
        get => Stage.Current.TargetFrameRate;
        set => Stage.Current.TargetFrameRate = value;
    }

    /// <summary>Whether frames go on while the app has no focus.</summary>
    public static bool RunInBackground
    {
        get => Stage.Current.RunInBackground;
        set => Stage.Current.RunInBackground = value;
    }

    /// <summary>A fresh seed, from any thread: cryptographically random in play, repeatable in tests.</summary>
    public static int NextSeed() => Stage.Current.Host.NextSeed();

    /// <summary>Runs work on a thread of its own. A routine may wait for the task; a failure comes back through it.</summary>
    public static Task<T> RunOnWorker<T>(string name, Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        Stage.Current.Host.StartWorker(name, () =>
        {
            try
            {
                result.SetResult(work());
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
        });
        return result.Task;
    }

    /// <summary>Runs work that reports back by itself on a thread of its own. A failure is logged.</summary>
    public static void StartWorker(string name, Action work)
    {
        var stage = Stage.Current;
        stage.Host.StartWorker(name, () => stage.Guard(work, static work => work()));
    }

    public static void OpenUrl(Uri address) => Stage.Current.Host.OpenUrl(address);

    /// <summary>Asks the host to close the app after this frame.</summary>
    public static void Quit() => Stage.Current.QuitRequested = true;
}
