using System.Collections.Concurrent;

namespace Glyphvale.Harness;

/// <summary>A machine with no window: a temporary data folder, a virtual clock, seeded randomness and a log in memory.</summary>
public sealed class VirtualHost(int seed = 1) : IHost, IDisposable
{
    private readonly Random seeds = new(seed);
    private readonly ConcurrentQueue<Action> workers = [];
    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly ConcurrentQueue<LogEntry> unexpectedErrors = [];
    private readonly ConcurrentBag<string> expectedErrors = [];

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("glyphvale-").FullName;

    public VirtualClock Clock { get; } = new();

    public IReadOnlyCollection<LogEntry> Logged => log;

    public List<Uri> OpenedUrls { get; } = [];

    TimeProvider IHost.Clock => Clock;

    /// <summary>From now on, errors that contain this text were provoked on purpose.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public int NextSeed()
    {
        lock (seeds)
        {
            return seeds.Next(int.MinValue, int.MaxValue);
        }
    }

    /// <summary>
    /// Whether work runs on threads of its own, as on a player's machine, instead of between frames. Runs are then no longer
    /// repeatable; it is for tests of what the frames do while work takes its time.
    /// </summary>
    public bool UsesThreads { get; init; }

    /// <summary>The work waits for <see cref="RunWorkers"/>, so that a seed always gives the same run.</summary>
    public void StartWorker(string name, Action work)
    {
        if (UsesThreads)
        {
            new Thread(() => work()) { IsBackground = true, Name = name }.Start();
        }
        else
        {
            workers.Enqueue(work);
        }
    }

    public void RunWorkers()
    {
        while (workers.TryDequeue(out var work))
        {
            work();
        }
    }

    public void Log(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.IsError && !expectedErrors.Any(text => entry.Message.Contains(text, StringComparison.Ordinal)))
        {
            unexpectedErrors.Enqueue(entry);
        }
    }

    /// <summary>Lets go of the entries logged so far, for a long run that measures the game's own memory.</summary>
    public void ForgetLog() => log.Clear();

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void ThrowOnError()
    {
        if (unexpectedErrors.TryDequeue(out var first))
        {
            unexpectedErrors.Clear();
            throw new PlaytestException($"The game logged an error: {first}");
        }
    }

    /// <summary>Drops the unfinished work of a process that has ended.</summary>
    public void EndProcess()
    {
        workers.Clear();
        Clock.CancelTimers();
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
