namespace Glyphvale.Standins;

/// <summary>
/// The stand-in ad network's own thread: its events are raised there one after the other, in the order they were raised,
/// never on the main thread. It is a worker of the host that runs while events wait and ends when none do.
/// </summary>
internal sealed class StandinAdThread
{
    private const string WorkerName = "Stand-in ad network";

    private readonly Queue<Action> events = new();
    private readonly Lock gate = new();
    private bool isRunning;

    public void Raise(Action raise)
    {
        bool startsWorker;
        lock (gate)
        {
            events.Enqueue(raise);
            startsWorker = !isRunning;
            isRunning = true;
        }

        if (startsWorker)
        {
            Platform.StartWorker(WorkerName, RaiseWaiting);
        }
    }

    private void RaiseWaiting()
    {
        while (Next() is { } raise)
        {
            try
            {
                raise();
            }
            catch
            {
                // The host logs the failure; the next event starts a new worker for what still waits.
                Rest();
                throw;
            }
        }
    }

    /// <summary>Null when no event waits; the worker ends then.</summary>
    private Action? Next()
    {
        lock (gate)
        {
            if (events.TryDequeue(out var raise))
            {
                return raise;
            }

            isRunning = false;
            return null;
        }
    }

    private void Rest()
    {
        lock (gate)
        {
            isRunning = false;
        }
    }
}
