using Glyphvale;

namespace BetaLog;

/// <summary>
/// Appends lines, from any thread, to the file of the day on which it was made. The game does not switch it on.
/// </summary>
public sealed class LogFileWriter
{
    private readonly Lock m_locker = new();
    private StreamWriter? m_streamWriter;

    public LogFileWriter() => Attempt(() =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, "logs")).FullName;
        var path = Path.Combine(folder, FormattableString.Invariant($"log_{TimeUtils.GetLocalNowDateTime():yyyyMMdd}.txt"));
        m_streamWriter = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
    });

    public void WriteLog(string line) => Attempt(() =>
    {
        m_streamWriter?.WriteLine(line);
        m_streamWriter?.Flush();
    });

    public void Release() => Attempt(() =>
    {
        using var writer = m_streamWriter;
        m_streamWriter = null;
    });

    private void Attempt(Action work)
    {
        try
        {
            lock (m_locker)
            {
                work();
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error(failure.Message);
        }
    }
}
