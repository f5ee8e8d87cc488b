using System.Runtime.InteropServices;

namespace Glyphvale.Desktop;

/// <summary>Holds Ctrl+C, a request to terminate and the closing of the terminal back until the game has saved.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>A game that has not closed by then hangs, and the signal takes its usual course.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly PosixSignalRegistration[] registrations;
    private readonly TaskCompletionSource closed = new();
    private volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, AwaitClosing));

    public bool Received => received;

    public void Dispose()
    {
        closed.TrySetResult();
        Array.ForEach(registrations, registration => registration.Dispose());
    }

    /// <summary>It blocks because Windows ends the process as soon as the handler for a closed console returns.</summary>
    private void AwaitClosing(PosixSignalContext signal)
    {
        received = true;
        signal.Cancel = closed.Task.Wait(Patience);
    }
}
