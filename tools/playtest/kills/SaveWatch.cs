using System.Security.Cryptography;

namespace Glyphvale.Playtest;

/// <summary>
/// Reads the save files over and over while the game runs, and so knows each state that reached the disk. A state that the
/// game writes is whole on the disk from the moment that it is there, so a file left by a kill must hold the last state seen,
/// or one written after it; never an earlier one.
/// </summary>
internal sealed class SaveWatch : IDisposable
{
    /// <summary>The game's records, its login and the preferences that both slots share.</summary>
    public static readonly string[] Files =
    [
        "udsave.dat", "gamesave.dat", "dyLvl.dat", "udsave_fb.dat", "gamesave_fb.dat", "dyLvl_fb.dat", "lgsave.dat",
        Preferences.FileName,
    ];

    private readonly string folder;
    private readonly Dictionary<string, List<string>> states = [];
    private readonly Thread reader;
    private readonly SemaphoreSlim changed = new(0);
    private volatile bool isOver;

    public SaveWatch(string folder)
    {
        this.folder = folder;
        Look();
        reader = new Thread(() =>
        {
            while (!isOver)
            {
                Look();
                Thread.Sleep(1);
            }
        })
        { IsBackground = true, Name = "Save watch" };
        reader.Start();
    }

    /// <summary>Returns when a file changes next, which is when the game is in the midst of saving; false if none does.</summary>
    public bool WaitForChange(TimeSpan patience)
    {
        while (changed.Wait(0))
        {
        }

        return changed.Wait(patience);
    }

    /// <summary>Stops reading, and says for each file that is not as it should be what is wrong with it.</summary>
    public List<string> Judge()
    {
        isOver = true;
        reader.Join();
        var faults = new List<string>();
        foreach (var (file, seen) in states)
        {
            var now = Fingerprint(file);
            if (now is null)
            {
                faults.Add($"{file} is gone");
            }
            else if (now != seen[^1] && seen.Contains(now))
            {
                faults.Add($"{file} went back to an earlier state");
            }
        }

        return faults;
    }

    public void Dispose()
    {
        isOver = true;
        reader.Join();
        changed.Dispose();
    }

    private void Look()
    {
        foreach (var file in Files)
        {
            if (Fingerprint(file) is not { } state)
            {
                continue;
            }

            if (!states.TryGetValue(file, out var seen))
            {
                states[file] = [state];
            }
            else if (seen[^1] != state)
            {
                seen.Add(state);
                changed.Release();
            }
        }
    }

    private string? Fingerprint(string file)
    {
        try
        {
            return Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Combine(folder, file))));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
