using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;

namespace Glyphvale.Standins;

/// <summary>Keeps keys in files that Windows seals for the user who is signed in, so no other account can open them.</summary>
[SupportedOSPlatform("windows")]
public sealed class DpapiKeyStore(string dataFolder) : IKeyStore
{
    /// <summary>Ties the sealed keys to this game, so another program of the same user does not open them by accident.</summary>
    private static readonly byte[] Entropy = Encoding.UTF8.GetBytes("Glyphvale key store");

    public byte[] GetOrCreateKey(string name, int length)
    {
        var folder = Path.Combine(dataFolder, "keys");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, name + ".dpapi");
        if (File.Exists(file))
        {
            var kept = ProtectedData.Unprotect(File.ReadAllBytes(file), Entropy, DataProtectionScope.CurrentUser);
            if (kept.Length == length)
            {
                return kept;
            }
        }

        var key = RandomNumberGenerator.GetBytes(length);
        AtomicFile.Write(file, ProtectedData.Protect(key, Entropy, DataProtectionScope.CurrentUser));
        return key;
    }
}
