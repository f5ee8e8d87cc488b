using System.Text;

namespace Glyphvale;

/// <summary>A log file that moves to a numbered name and begins anew whenever it has outgrown its limit.</summary>
internal sealed class RollingLogFile(string folder, string name) : IDisposable
{
    private const int MaxBytes = 1024 * 1024;

    private FileStream stream = Create($"{folder}{name}.log");
    private int nextNumber = 1;

    public void Append(string entry)
    {
        stream.Write(Encoding.UTF8.GetBytes(entry));
        stream.Flush();
        if (stream.Length > MaxBytes)
        {
            stream.Dispose();
            File.Move(stream.Name, FormattableString.Invariant($"{folder}{name}{nextNumber++}.log"));
            stream = Create(stream.Name);
        }
    }

    public void Dispose() => stream.Dispose();

    private static FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
}
