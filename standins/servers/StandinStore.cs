using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>
/// The stand-in servers' data: one JSON file in the stand-in folder, replaced whole on each change. Two games that share the
/// folder take turns through a lock file, and threads of one game through a lock.
/// </summary>
public sealed class StandinStore(string folder)
{
    public const string DataFile = "servers.json";

    private const string LockFile = "servers.lock";
    private const int LockAttempts = 200;
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(25);

    private readonly object gate = new();

    public string Folder => folder;

    /// <summary>Reads the data, lets the change work on it, and keeps the result.</summary>
    public T Change<T>(Func<JsonObject, T> change)
    {
        lock (gate)
        {
            using var held = TakeFileLock();
            var data = Load();
            var result = change(data);
            Replace(Path.Combine(folder, DataFile), Encoding.UTF8.GetBytes(data.ToJsonString()));
            return result;
        }
    }

    public T Read<T>(Func<JsonObject, T> read)
    {
        lock (gate)
        {
            using var held = TakeFileLock();
            return read(Load());
        }
    }

    /// <summary>Adds a line to a log that keeps only its newer half when it grows past the cap.</summary>
    public void AppendCapped(string fileName, string line, long capBytes)
    {
        lock (gate)
        {
            using var held = TakeFileLock();
            var path = Path.Combine(folder, fileName);
            File.AppendAllText(path, line + "\n");
            if (new FileInfo(path).Length > capBytes)
            {
                var lines = File.ReadAllLines(path);
                Replace(path, Encoding.UTF8.GetBytes(string.Join("\n", lines[(lines.Length / 2)..]) + "\n"));
            }
        }
    }

    /// <summary>
    /// Replaces a file whole by a rename, so that a game that stops half-way leaves the old content or the new. Unlike the
    /// game's own saves it does not wait for the disk: a request must be answered within its time-out even on a busy machine.
    /// </summary>
    private static void Replace(string path, byte[] content)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>A damaged data file is set aside, and the servers start afresh.</summary>
    private JsonObject Load()
    {
        var path = Path.Combine(folder, DataFile);
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            return JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject ?? throw new JsonException("Not an object.");
        }
        catch (JsonException)
        {
            AtomicFile.SetAside(path);
            return [];
        }
    }

    private FileStream TakeFileLock()
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, LockFile);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts)
            {
                Thread.Sleep(LockRetry);
            }
        }
    }
}
