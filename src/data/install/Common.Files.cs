using System.Collections;

namespace Glyphvale;

public static partial class Common
{
    private const int WriteAttempts = 3;

    private static readonly string[] SidecarExtensions = [".meta", ".manifest"];

    /// <summary>Adds the "name=value" lines of an install list in their order.</summary>
    public static void ParseFileList(string? content, IDictionary<string, string> dic)
    {
        foreach (var line in (content ?? "").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = line.Split('=');
            dic[pieces[0]] = pieces.ElementAtOrDefault(1) ?? "";
        }
    }

    /// <summary>A routine that reads a packaged file off the main thread. A failure is logged.</summary>
    public static IEnumerator WWWDownLoad(string url, Action<byte[]> callback, Action? onFailure = null)
    {
        var reading = Platform.RunOnWorker($"Read {Path.GetFileName(url)}", () => File.ReadAllBytes(url));
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Exception is { } failure)
        {
            EngineLog.Error($"{url}:{failure.GetBaseException().Message}");
            onFailure?.Invoke();
        }
        else
        {
            callback(reading.Result);
        }
    }

    /// <summary>Writes a file whole, in a few attempts, of which each failed one is logged.</summary>
    public static bool CreateFile(string path, string fileName, byte[] data)
    {
        for (var attempt = 0; attempt < WriteAttempts; attempt++)
        {
            try
            {
                AtomicFile.Write(Path.Combine(path, fileName), data);
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"{path}:{failure.Message}");
            }
        }

        return false;
    }

    /// <summary>Copies the files at any depth of a folder straight into another.</summary>
    /// <param name="extension">The only extension to copy, with its dot; none copies all.</param>
    public static void CopyFiles(string sourcePath, string destPath, string? extension = null)
    {
        foreach (var file in ContentFiles(sourcePath, SearchOption.AllDirectories))
        {
            if (string.IsNullOrEmpty(extension) || Path.GetExtension(file) == extension)
            {
                File.Copy(file, Path.Combine(destPath, Path.GetFileName(file)), overwrite: true);
            }
        }
    }

    /// <summary>Appends the files of a folder, but for hidden ones and those with the given extensions.</summary>
    /// <param name="curFolder">False includes the subfolders.</param>
    public static List<string> GetFolderFiles(string path, List<string> fileList, bool curFolder, params string[] filterExts)
    {
        fileList.AddRange(ContentFiles(path, curFolder ? SearchOption.TopDirectoryOnly : SearchOption.AllDirectories)
            .Where(file => !filterExts.Contains(Path.GetExtension(file)) && !Path.GetFileName(file).StartsWith('.')));
        return fileList;
    }

    private static IEnumerable<string> ContentFiles(string folder, SearchOption depth) =>
        Directory.GetFiles(folder, "*", depth).Where(file => !SidecarExtensions.Contains(Path.GetExtension(file)));
}
