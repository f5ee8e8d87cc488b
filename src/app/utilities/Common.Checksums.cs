/*
 * Computes MD5 texts for files and buffers, and reads whole files into memory.
 * `GenerateFileMD5Code` throws when a file cannot be read, whereas `GetMD5HashFromFile` goes
 * through `GetNormalBuffer`, whose null result becomes false. Hashing runs inside `Explained`,
 * which gives failures a common exception type.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Glyphvale;

// MD5 in lower-case hexadecimal: it tells files apart and protects nothing.
public static partial class Common
{
    public static string GenerateFileMD5Code(string path) => Explained("GenerateMD5File() fail, error:", () => Md5OfFile(path));

    /// <summary>Null when the file does not exist or cannot be read.</summary>
    public static byte[]? GetNormalBuffer(string fileName)
    {
        try
        {
            return File.Exists(fileName) ? File.ReadAllBytes(fileName) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The file can still vanish or be locked after the existence check, so such failures
            // are logged and reported as null.
            EngineLog.Error("GetNormalBuffer is error :" + failure);
            return null;
        }
    }

    /// <summary>
    /// A null buffer gives false and length 0; an empty one still has a hash, so it gives true with
    /// length 0.
    /// </summary>
    public static bool GetMD5HashFromBuffer(byte[]? buffer, [NotNullWhen(true)] out string? md5, out int length)
    {
        length = buffer?.Length ?? 0;
        md5 = buffer is null
            ? null
            : Explained("GetMD5HashFromBuffer() fail,error:", () => Convert.ToHexStringLower(MD5.HashData(buffer)));
        return md5 is not null;
    }

    public static bool GetMD5HashFromFile(string fileName, [NotNullWhen(true)] out string? md5, out int length)
    {
        (md5, length) = Explained("GetMD5HashFromFile() fail,error:", () =>
            GetMD5HashFromBuffer(GetNormalBuffer(fileName), out var hash, out var size) ? (hash, size) : ((string?)null, 0));
        return md5 is not null;
    }

    internal static string Md5OfFile(string path)
    {
        // Hashes from the stream, so the file is not held in memory as a whole.
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    /// <summary>Passes a failure on with a text before its message.</summary>
    internal static T Explained<T>(string explanation, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            // Callers need to catch only `IOException`; the first failure stays available as the
            // inner exception.
            throw new IOException(explanation + failure.Message, failure);
        }
    }
}
