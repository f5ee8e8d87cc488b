using System.Runtime.InteropServices;

namespace Glyphvale.Engine;

/// <summary>
/// The C library's heap, where Skia keeps pictures and glyphs. It holds on to what is freed for later allocations, so a
/// screen's drawings that are let go would keep their pages in the process; it can be asked to give them back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The one C library known to hold freed pages back and to give them up when asked: glibc, on Linux.</summary>
    private const string Glibc = "libc.so.6";

    private static volatile bool cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>Hands the heap's free pages back to the system. It takes a few milliseconds, so it belongs off the main thread.</summary>
    public static void Trim()
    {
        if (cannotTrim)
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, which gives freed memory back by itself.
            cannotTrim = true;
        }
    }

    [LibraryImport(Glibc, EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
