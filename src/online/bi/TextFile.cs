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

    /// <summary>
    /// Queues every record of the file and empties it. The records are queued only once the file is empty: a file that
    /// could not be emptied would send them all again at the next read-back.
    /// </summary>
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

            var records = File.ReadAllLines(Config.FilePath, Utf8).Select(ReadLine).OfType<SampleParam>().ToList();
            ReadCount++;
            File.WriteAllBytes(Config.FilePath, []);
            records.ForEach(netManager.PushQueueHttps);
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
    private static SampleParam? ReadLine(string line)
    {
        if (line.Length == 0)
        {
            return null;
        }

        try
        {
            return new SampleParam(line);
        }
        catch (FormatException exception)
        {
            BIMangerImp.Dlog("TextFile Read Error:" + exception.Message);
            return null;
        }
    }
}
