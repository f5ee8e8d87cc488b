namespace Glyphvale;

/// <summary>Fetches one file, and hands its bytes and name to the caller when it has arrived. A failure says nothing.</summary>
public sealed class DownloadFile
{
    /// <summary>Starts at once.</summary>
    public DownloadFile(string url, Action<byte[], string> callback)
    {
        fileName = NameIn(url);
        HttpNetManager.RequestBytes(url, bytes => callback(bytes, fileName));
    }

    /// <summary>The last part of the address's path: a bare name, which a caller can write into a folder safely.</summary>
    public string fileName { get; }

    private static string NameIn(string url)
    {
        var path = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.AbsolutePath : url.Split('?', '#')[0];
        var name = Path.GetFileName(Uri.UnescapeDataString(path).Replace('\\', '/'));
        return name is "." or ".." ? "" : name;
    }
}
