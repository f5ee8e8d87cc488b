using System.Security.Cryptography;

namespace Glyphvale.Standins;

/// <summary>Keeps keys in a file that only this user may read.</summary>
public sealed class OwnerOnlyKeyStore(string dataFolder) : IKeyStore
{
    public byte[] GetOrCreateKey(string name, int length)
    {
        var file = Path.Combine(dataFolder, "keys", name + ".key");
        if (File.Exists(file) && File.ReadAllBytes(file) is var kept && kept.Length == length)
        {
            return kept;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var key = RandomNumberGenerator.GetBytes(length);
        File.WriteAllBytes(file, key);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        return key;
    }
}
