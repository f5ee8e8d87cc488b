using System.Collections.Concurrent;

namespace Glyphvale.Engine;

/// <summary>
/// The read-only folder that the content build makes, and the assets loaded from it so far. Safe on any thread.
/// </summary>
public sealed class Package(string folder)
{
    private readonly ConcurrentDictionary<(Type, string), object> assets = [];

    /// <summary>Where the build puts the package: beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "package");

    public string Folder => folder;

    /// <summary>Differs between builds whose tables differ.</summary>
    public string BuildId => Find<TextAsset>("build-id")?.Text.Trim() ?? "";

    /// <summary>The full name of a packaged file; a leading slash means the package's root.</summary>
    public string FileName(string file) => Path.Combine(folder, file.TrimStart('/'));

    /// <summary>Null when there is no such file.</summary>
    public byte[]? ReadBytes(string file) => File.Exists(FileName(file)) ? File.ReadAllBytes(FileName(file)) : null;

    public T? Find<T>(string path)
        where T : class, IAsset<T>
    {
        if (assets.TryGetValue((typeof(T), path), out var loaded))
        {
            return (T)loaded;
        }

        return T.Read(this, path) is { } asset ? (T)assets.GetOrAdd((typeof(T), path), asset) : null;
    }

    public T Load<T>(string path)
        where T : class, IAsset<T> =>
        Find<T>(path) ?? throw new FileNotFoundException($"The package has no {typeof(T).Name} \"{path}\".");

    /// <summary>Loads off the main thread; a routine can yield the task.</summary>
    public Task<T?> FindAsync<T>(string path)
        where T : class, IAsset<T> => Platform.RunOnWorker($"Load {path}", () => Find<T>(path));

    /// <summary>Lets go of the assets that nothing else refers to.</summary>
    public void UnloadUnused()
    {
        var candidates = Weaken();
        GC.Collect();
        foreach (var (key, reference) in candidates)
        {
            if (reference.Target is { } stillUsed)
            {
                assets[key] = stillUsed;
            }
        }
    }

    private List<((Type, string), WeakReference)> Weaken()
    {
        var weak = assets.Select(entry => (entry.Key, new WeakReference(entry.Value))).ToList();
        assets.Clear();
        return weak;
    }
}
