namespace VeskBISDK;

/// <summary>
/// Reads the retry file back into the queue every <see cref="Config.FileHeartTime"/> milliseconds, and wakes the sender for
/// what waits, on a timer of the host's clock: a pool thread in play, the virtual clock's own steps in a test.
/// </summary>
public sealed class TextFileManager : IDisposable
{
    private readonly NetManager netManager;
    private readonly ITimer m_ThreadTimer;

    public TextFileManager(NetManager netManager, TimeProvider clock)
    {
        this.netManager = netManager;
        var heartbeat = TimeSpan.FromMilliseconds(Config.FileHeartTime);
        m_ThreadTimer = clock.CreateTimer(static manager => ((TextFileManager)manager!).TimeThread(), this, heartbeat, heartbeat);
    }

    /// <summary>Stops the timer; a read-back under way finishes.</summary>
    public void Dispose() => m_ThreadTimer.Dispose();

    private void TimeThread()
    {
        try
        {
            if (Config.FilePath.Length > 0)
            {
                netManager.RetryFile.readTextFile();
            }

            netManager.Resume();
        }
        catch (Exception exception)
        {
            BIMangerImp.Dlog("TextFileManager TimeThread Error" + exception.Message);
        }
    }
}
