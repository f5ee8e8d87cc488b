/*
 * LoadTables queues the file names and LoadItem takes one, reads it through DownloadAsync and
 * hands its bytes to Install, which checks and writes them, counts a step of the bar and calls
 * LoadItem for the next. An empty queue ends the chain.
 */
namespace Glyphvale;

// The copy of the tables, one file at a time. A failure ends it, so the bar never fills.
public sealed partial class AsyncLoadScene
{
    public void LoadTables(IReadOnlyCollection<string> tables, Action? callback)
    {
        BeginFilling(tables.Count, callback);
        foreach (var table in tables)
        {
            tableQueue.Enqueue(table);
        }

        LoadItem();
    }

    public void LoadItem()
    {
        if (tableQueue.TryDequeue(out var fileName))
        {
            DownloadAsync(HotfixDownload.PackagedTable(fileName), content => Install(fileName, content));
        }
    }

    public void DownloadAsync(string url, Action<byte[]> callback) => CoroutineManager.StartCoroutine(
        Common.WWWDownLoad(url, callback, () => InstallFailure.ShowUnreadable(Path.GetFileName(url))));

    private void Install(string fileName, byte[] content)
    {
        // The content is checked against the definition with this file name; a name that matches
        // none passes.
        if (TableManager.Definitions.Any(table => table.FileName == fileName && !TableFile.IsSound(table, content)))
        {
            InstallFailure.ShowDamaged(fileName);
        }
        else if (!Common.CreateFile(Platform.DataFolder, fileName, content))
        {
            InstallFailure.ShowUnwritable(fileName);
        }
        else
        {
            CountStep();
            LoadItem();
        }
    }
}
