using System.Text;

namespace VeskBISDK;

/// <summary>
/// The retry file: records whose send failed, one record text a line, until they are read back into the queue. Appends and
/// read-backs both take the write side of the lock, so that no two read-backs queue the same lines.
/// </summary>
public sealed class TextFile(NetManager netManager)
{
    /// <summary>Texts that hold this word are never kept for a retry.</summary>
    public const string NeverKept = "second";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public ReaderWriterLockSlim LogWriteLock { get; } = new();

    /// <summary>Lines written since the last read-back.</summary>
    public int WritedCount { get; private set; }

    public int ReadCount { get; private set; }

    /// <summary>Creates the file, or empties it: records that failed in an earlier run are not sent again.</summary>
    public void init()
    {
        LogWriteLock.EnterWriteLock();
        try
        {
            File.WriteAllBytes(Config.FilePath, []);
            WritedCount = 0;
            BIMangerImp.Dlog("TextFile init info:" + Config.FilePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            BIMangerImp.Dlog("TextFile Writer Error:" + exception.Message);
        }
        finally
        {
            LogWriteLock.ExitWriteLock();
        }
    }

    public void writeTextFile(string line)
    {
        LogWriteLock.EnterWriteLock();
        try
        {
            using var writer = new StreamWriter(Config.FilePath, append: true, Utf8);
            if (!line.Contains(NeverKept, StringComparison.Ordinal))
            {
                writer.WriteLine(line);
                WritedCount++;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            BIMangerImp.Dlog("TextFile Writer Error:" + exception.Message);
        }
        finally
        {
            LogWriteLock.ExitWriteLock();
        }

        if (WritedCount > Config.FileMaxLine)
        {
            readTextFile();
        }
    }

    /// <summary>Queues every record of the file and empties it.</summary>
    public void readTextFile()
    {
        LogWriteLock.EnterWriteLock();
        try
        {
            WritedCount = 0;
            if (!File.Exists(Config.FilePath))
            {
                return;
            }

            foreach (var line in File.ReadAllLines(Config.FilePath, Utf8))
            {
                QueueLine(line);
            }

            ReadCount++;
            File.WriteAllBytes(Config.FilePath, []);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            BIMangerImp.Dlog("TextFile Read Error:" + exception.Message);
        }
        finally
        {
            LogWriteLock.ExitWriteLock();
        }
    }

    /// <summary>
    /// A damaged line is skipped: stopping at it would leave the file as it is, and queue the lines before it again at
    /// every read-back.
    /// </summary>
    private void QueueLine(string line)
    {
        if (line.Length == 0)
        {
            return;
        }

        try
        {
            netManager.PushQueueHttps(new SampleParam(line));
        }
        catch (FormatException exception)
        {
            BIMangerImp.Dlog("TextFile Read Error:" + exception.Message);
        }
    }
}
