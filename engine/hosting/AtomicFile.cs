namespace Glyphvale.Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash or a full disk leaves the old content or the new, never a mixture.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a damaged file out of the way, under a name that no earlier one has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
        {
            aside = FormattableString.Invariant($"{path}.damaged{number}");
        }

        File.Move(path, aside);
        return aside;
    }
}
