namespace Glyphvale;

/// <summary>Reads and writes files of the data folder so that no failure stops the game or destroys what was there.</summary>
internal static class SaveFile
{
    /// <summary>Files that could be neither read nor moved. They may be sound, so nothing is written over them.</summary>
    private static readonly HashSet<string> AwaitingSetAside = [];

    /// <returns>Null when the file is missing, or is unreadable and has to make way for a new one.</returns>
    public static T? Read<T>(string filename, Func<Stream, T> parse)
        where T : class
    {
        var path = Path.Combine(Platform.DataFolder, filename);
        AwaitingSetAside.Remove(path);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var file = File.OpenRead(path);
            return parse(file);
        }
        catch (Exception failure)
        {
            EngineLog.Error($"Could not load {filename}: {failure.Message}");
            AwaitingSetAside.Add(path);
        }

        Attempt($"set {filename} aside", () => SetAsideIfDue(path));
        return null;
    }

    public static bool Write(string filename, Func<byte[]> content) => Attempt($"save {filename}", () =>
    {
        var path = Path.Combine(Platform.DataFolder, filename);
        Directory.CreateDirectory(Platform.DataFolder);
        SetAsideIfDue(path);
        AtomicFile.Write(path, content());
    });

    private static void SetAsideIfDue(string path)
    {
        if (AwaitingSetAside.Contains(path) && File.Exists(path))
        {
            EngineLog.Warning($"{Path.GetFileName(path)} is kept as {Path.GetFileName(AtomicFile.SetAside(path))}.");
        }

        AwaitingSetAside.Remove(path);
    }

    private static bool Attempt(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            EngineLog.Error($"Could not {what}: {failure.Message}");
            return false;
        }
    }
}
