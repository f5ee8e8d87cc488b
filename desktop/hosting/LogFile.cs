namespace Glyphvale.Desktop;

/// <summary>The log on disk. A full file takes the place of the one before it, so there are never more than two.</summary>
public sealed class LogFile(string folder)
{
    public const string Name = "glyphvale.log";
    public const int FullBytes = 512 << 10;

    private readonly Lock gate = new();
    private readonly FileInfo file = new(Path.Combine(folder, Name));

    public void Append(LogEntry entry)
    {
        var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Type}: {entry}");
        lock (gate)
        {
            try
            {
                MakeRoom();
                File.AppendAllLines(file.FullName, [line]);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is no other log to complain to.
            }
        }
    }

    private void MakeRoom()
    {
        file.Refresh();
        if (file is { Exists: true, Length: >= FullBytes })
        {
            File.Move(file.FullName, Path.ChangeExtension(file.FullName, ".old.log"), overwrite: true);
        }
    }
}
