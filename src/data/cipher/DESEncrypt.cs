using System.Security.Cryptography;
using System.Text;

namespace Glyphvale;

/// <summary>
/// Decodes wheel letters that a table holds in disguise. DES only keeps them from a curious glance: never protect a secret
/// with it. An operation that meets a cryptographic error returns its input.
/// </summary>
public static class DESEncrypt
{
    private const int KeyLength = 8;

    private static readonly string serverKey = GameSettings.Current.ServerKey;

    /// <summary>The letter key, which is also the initialisation vector.</summary>
    public static string Key { get; set; } = GameSettings.Current.LetterKey;

    /// <summary>Any text that is no ciphertext under the letter key comes back unchanged, so plain letters work too.</summary>
    public static string DesDecrypt(string decryptString)
    {
        var cipherText = new byte[decryptString.Length];
        if (!Convert.TryFromBase64String(decryptString, cipherText, out var length) || length % KeyLength != 0)
        {
            return decryptString;
        }

        return Apply(Key, decryptString, des => Encoding.UTF8.GetString(des.DecryptCbc(cipherText[..length], des.Key)));
    }

    public static string DesEncrypt(string encryptString) =>
        Apply(Key, encryptString, des => Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), des.Key)));

    public static byte[] DesEncrypt(byte[] bytes) => Apply(serverKey, bytes, des => des.EncryptEcb(bytes, PaddingMode.Zeros));

    /// <summary>The padding's zeros stay in the result.</summary>
    public static byte[] DesDecrypt(byte[] bytes) => Apply(serverKey, bytes, des => des.DecryptEcb(bytes, PaddingMode.Zeros));

    /// <summary>The padding's zeros stay in the result.</summary>
    public static string DesDecryptECB(string decryptString) => Apply(
        serverKey,
        decryptString,
        des => Encoding.UTF8.GetString(des.DecryptEcb(Convert.FromBase64String(decryptString), PaddingMode.Zeros)));

    private static T Apply<T>(string key, T input, Func<DES, T> operation)
    {
        try
        {
            using var des = DES.Create();
            des.Key = [.. Encoding.UTF8.GetBytes(key).Take(KeyLength)];
            return operation(des);
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException)
        {
            return input;
        }
    }
}
