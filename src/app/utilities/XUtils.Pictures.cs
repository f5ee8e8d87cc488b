using System.Collections;
using System.Security.Cryptography;
using System.Text;
using BetaLog;

namespace Glyphvale;

// Downloaded pictures and their copies on disk.
public static partial class XUtils
{
    private const string PictureFolder = "pictures";

    private static HttpClient PictureClient => field ??= new HttpClient();

    /// <summary>
    /// Named by a hash in a folder of its own, so that no address can choose a file. Null for what is no web address.
    /// </summary>
    public static string? GetLocalPath(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Path.Combine(Platform.DataFolder, PictureFolder, HashOf(address))
            : null;

    public static bool IsCacheExists(string? url) => File.Exists(GetLocalPath(url));

    /// <returns>Whether the file held a picture, which the callback was then given.</returns>
    public static bool LoadFromLocal(Action<Texture> callback, string? path, int width, int height) =>
        path is not null && Deliver(Common.GetNormalBuffer(path), callback, width, height);

    /// <summary>A routine. It falls back on the copy when the download fails; with neither, it does not call back.</summary>
    /// <param name="useCached">A copy spares the download.</param>
    public static IEnumerator LoadPicture(string url, Action<Texture> callback, int width, int height, bool useCached = true)
    {
        if (GetLocalPath(url) is not { } path || (useCached && LoadFromLocal(callback, path, width, height)))
        {
            yield break;
        }

        var download = Download(url);
        yield return download;
        if (download.Result is { } bytes && Deliver(bytes, callback, width, height))
        {
            Store(path, bytes, onFailure: failure => Log.Exception(failure));
        }
        else
        {
            LoadFromLocal(callback, path, width, height);
        }
    }

    /// <summary>A routine that makes a copy and reports whether the download succeeded.</summary>
    public static IEnumerator CachePicture(string url, Action<bool>? result)
    {
        if (GetLocalPath(url) is not { } path)
        {
            result?.Invoke(false);
            yield break;
        }

        var download = Download(url);
        yield return download;
        if (download.Result is { } bytes)
        {
            Store(path, bytes, onFailure: null);
        }

        result?.Invoke(download.Result is not null);
    }

    private static string HashOf(Uri address) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address.AbsoluteUri)));

    private static bool Deliver(byte[]? bytes, Action<Texture> callback, int width, int height)
    {
        if (Texture.Decode(bytes, (width, height)) is not { } texture)
        {
            return false;
        }

        callback(texture);
        return true;
    }

    private static Task<byte[]?> Download(string url) => Platform.RunOnWorker<byte[]?>("Picture download", () =>
    {
        try
        {
            return PictureClient.GetByteArrayAsync(url).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    });

    private static void Store(string path, byte[] bytes, Action<Exception>? onFailure)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            onFailure?.Invoke(failure);
        }
    }
}
