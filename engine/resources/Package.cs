using System.Collections.Concurrent;

namespace Glyphvale.Engine;

/// <summary>
/// The read-only folder that the content build makes, and the assets loaded from it so far. Safe on any thread.
/// </summary>
public sealed class Package(string folder)
{
    private static readonly TimeSpan CollectionPoll = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan CollectionPatience = TimeSpan.FromSeconds(5);

    // Keyed by kind and then by path, both references, so that the tables' code comes compiled with the framework.
    private readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, object>> assets = [];
    private readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, WeakReference>> unused = [];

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
        var loaded = KindOf(assets, typeof(T));
        if (loaded.TryGetValue(path, out var found))
        {
            return (T)found;
        }

        // An unused asset that is still in memory comes back as it is, so that its pictures need not be made again.
        if (unused.TryGetValue(typeof(T), out var kept) && kept.TryRemove(path, out var weak) && weak.Target is T alive)
        {
            return (T)loaded.GetOrAdd(path, alive);
        }

        return T.Read(this, path) is { } asset ? (T)loaded.GetOrAdd(path, asset) : null;
    }

    public T Load<T>(string path)
        where T : class, IAsset<T> =>
        Find<T>(path) ?? throw new FileNotFoundException($"The package has no {typeof(T).Name} \"{path}\".");

    /// <summary>Loads off the main thread; a routine can yield the task.</summary>
    public Task<T?> FindAsync<T>(string path)
        where T : class, IAsset<T> => Platform.RunOnWorker($"Load {path}", () => Find<T>(path));

    /// <summary>
    /// Lets go of the assets that nothing else refers to. A collection in the background frees them, and with them the native
    /// memory of their drawings, which the collector does not see; a blocking one would hold up the frame. When it is over,
    /// the native heap gives the pages that they took back to the system.
    /// </summary>
    public void UnloadUnused()
    {
        foreach (var (kind, loaded) in assets)
        {
            var kept = KindOf(unused, kind);
            // Walked rather than asked for its keys, which would take all of its locks.
            foreach (var (path, _) in loaded)
            {
                if (loaded.TryRemove(path, out var asset))
                {
                    kept[path] = new WeakReference(asset);
                }
            }
        }

        foreach (var (_, kept) in unused)
        {
            foreach (var (path, weak) in kept)
            {
                if (!weak.IsAlive)
                {
                    kept.TryRemove(path, out _);
                }
            }
        }

        var before = FullCollections();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        _ = Task.Run(() => TrimAfter(before));
    }

    private static ConcurrentDictionary<string, TAsset> KindOf<TAsset>(
        ConcurrentDictionary<Type, ConcurrentDictionary<string, TAsset>> table, Type kind) =>
        table.TryGetValue(kind, out var byPath) ? byPath : table.GetOrAdd(kind, static _ => new ConcurrentDictionary<string, TAsset>());

    /// <summary>
    /// Waits on a worker for the collection to end and the finalisers of what it found to run, and then trims. It polls in
    /// plain sleeps: a worker has nothing else to do meanwhile.
    /// </summary>
    private static void TrimAfter((long Background, long Blocking) before)
    {
        for (var waited = TimeSpan.Zero; FullCollections() == before && waited < CollectionPatience; waited += CollectionPoll)
        {
            Thread.Sleep(CollectionPoll);
        }

        GC.WaitForPendingFinalizers();
        NativeHeap.Trim();
    }

    private static (long Background, long Blocking) FullCollections() =>
        (GC.GetGCMemoryInfo(GCKind.Background).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);
}
