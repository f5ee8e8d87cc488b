namespace Glyphvale.Engine;

/// <summary>What a <see cref="Stage"/> needs of the world around it: a desktop window, or a test's virtual one.</summary>
public interface IHost
{
    /// <summary>The writable folder for saves and preferences.</summary>
    string DataFolder { get; }

    /// <summary>The wall clock and the time zone.</summary>
    TimeProvider Clock { get; }

    /// <summary>A fresh random seed. Called from any thread.</summary>
    int NextSeed();

    /// <summary>Runs work off the main thread. The work does not throw.</summary>
    void StartWorker(string name, Action work);

    /// <summary>Called from any thread.</summary>
    void Log(LogEntry entry);

    void OpenUrl(Uri address);
}
