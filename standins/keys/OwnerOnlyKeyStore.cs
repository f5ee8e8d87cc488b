using System.Runtime.Versioning;
using System.Security.Cryptography;

namespace Glyphvale.Standins;

/// <summary>
/// Keeps keys in files that only this user may read or write, in a folder that only this user may enter. A key file that
/// anyone else could read is refused: its key may be known.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class OwnerOnlyKeyStore(string dataFolder) : IKeyStore
{
    public const string FolderName = "keys";

    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;
    private const UnixFileMode OthersAccess =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

    private string Folder => Path.Combine(dataFolder, FolderName);

    public byte[] GetOrCreateKey(string name, int length)
    {
        Directory.CreateDirectory(Folder, OwnerFolder);
        RefuseIfShared(Folder);
        var file = Path.Combine(Folder, name + ".key");
        return Read(file, length) ?? Create(file, length) ?? Read(file, length)
            ?? throw new IOException($"The key {name} could not be kept.");
    }

    private static byte[]? Read(string file, int length)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        RefuseIfShared(file);
        var kept = File.ReadAllBytes(file);
        if (kept.Length == length)
        {
            return kept;
        }

        // A key file cut short by a crash holds no key that anything was sealed with.
        File.Delete(file);
        return null;
    }

    /// <returns>Null when another copy of the game made the file first.</returns>
    private static byte[]? Create(string file, int length)
    {
        var key = RandomNumberGenerator.GetBytes(length);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerFile };
        try
        {
            using var stream = new FileStream(file, options);
            stream.Write(key);
            stream.Flush(flushToDisk: true);
            return key;
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
    }

    private static void RefuseIfShared(string path)
    {
        if ((File.GetUnixFileMode(path) & OthersAccess) != 0)
        {
            throw new UnauthorizedAccessException($"{path} can be read by other users, so its keys are not used.");
        }
    }
}
