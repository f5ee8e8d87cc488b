using System.Security.Cryptography;
using System.Text;

namespace Glyphvale;

/// <summary>
/// Reads and writes the login record. The social token is sealed with a key from the platform's key store, so the file alone
/// gives nobody the player's account. A token that cannot be sealed is not written at all.
/// </summary>
public static class LoginRecordFile
{
    /// <summary>Marks a sealed token; any other text is a token that an older version wrote in the clear.</summary>
    public const string SealedPrefix = "sealed:";

    public const string KeyName = "login-record";

    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    /// <summary>Binds a sealed token to this file, so that it cannot be passed off as another record's field.</summary>
    private static readonly byte[] Context = Encoding.UTF8.GetBytes(LoginManager.LoginSaveName);

    /// <summary>A missing or unreadable file is an empty record.</summary>
    /// <param name="wasInClear">The file held the token in the clear, so it should be written again.</param>
    public static LoginData Load(string filename, out bool wasInClear)
    {
        wasInClear = false;
        var record = CacheUtil<LoginData>.LoadBinary(filename);
        if (record is null)
        {
            return new LoginData();
        }

        if (record.LongToken.StartsWith(SealedPrefix, StringComparison.Ordinal))
        {
            record.LongToken = Unseal(record.LongToken[SealedPrefix.Length..]);
        }
        else
        {
            wasInClear = record.LongToken.Length > 0;
        }

        return record;
    }

    public static bool Save(LoginData record, string filename)
    {
        var onDisk = new LoginData();
        onDisk.Merge(record);
        onDisk.LongToken = record.LongToken.Length == 0 ? "" : Seal(record.LongToken);
        return CacheUtil<LoginData>.SaveBinary(onDisk, filename);
    }

    private static string Seal(string token)
    {
        if (Key() is not { } key)
        {
            return "";
        }

        var plain = Encoding.UTF8.GetBytes(token);
        var sealedBytes = new byte[NonceBytes + plain.Length + TagBytes];
        var nonce = sealedBytes.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(key, TagBytes);
        cipher.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceBytes, plain.Length), sealedBytes.AsSpan(NonceBytes + plain.Length), Context);
        return SealedPrefix + Convert.ToBase64String(sealedBytes);
    }

    /// <summary>A token that no longer opens (the key was lost or the text was changed) is no token: the player signs in again.</summary>
    private static string Unseal(string text)
    {
        try
        {
            var sealedBytes = Convert.FromBase64String(text);
            var length = sealedBytes.Length - NonceBytes - TagBytes;
            if (length < 0 || Key() is not { } key)
            {
                return "";
            }

            var plain = new byte[length];
            using var cipher = new AesGcm(key, TagBytes);
            cipher.Decrypt(sealedBytes.AsSpan(0, NonceBytes), sealedBytes.AsSpan(NonceBytes, length), sealedBytes.AsSpan(NonceBytes + length), plain, Context);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            EngineLog.Warning($"The social token in {LoginManager.LoginSaveName} could not be opened: {failure.Message}");
            return "";
        }
    }

    private static byte[]? Key()
    {
        try
        {
            return GameServices.Current.KeyStore.GetOrCreateKey(KeyName, KeyBytes);
        }
        catch (Exception failure)
        {
            EngineLog.Warning($"The key store is out of reach, so the social token is not kept: {failure.Message}");
            return null;
        }
    }
}
