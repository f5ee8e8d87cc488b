using System.IO.Compression;

namespace Custom.Data.Table;

/// <summary>
/// The file of a table: a zip archive whose first entry holds, little-endian, the row count, an unused word, the version stamp
/// and the rows.
/// </summary>
internal static class TableFile
{
    /// <summary>The content of an archive's first entry; null when it cannot be had, for whatever reason.</summary>
    public static byte[]? Unpack(Func<Stream> open)
    {
        try
        {
            using var file = open();
            using var archive = new ZipArchive(file);
            var entry = archive.Entries[0];
            using var packed = entry.Open();
            using var content = new MemoryStream();
            packed.CopyTo(content);
            return content.Length == entry.Length ? content.ToArray() : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Hands over each row as soon as it is read.</summary>
    /// <exception cref="InvalidDataException">There is no content, or it has another stamp or repeats an id.</exception>
    /// <exception cref="EndOfStreamException">The table is cut short.</exception>
    public static void ReadRows(TableDefinition table, byte[]? content, Action<TableItemDataBase> take)
    {
        using var reader = new BinaryReader(
            new MemoryStream(content ?? throw new InvalidDataException($"The {table.Name} table is missing or damaged.")));
        var rowCount = reader.ReadInt32();
        _ = reader.ReadInt32();
        if (TableItemDataBase.ReadString(reader) != table.Stamp)
        {
            throw new InvalidDataException($"文件{table.Name}版本验证失败");
        }

        HashSet<int> ids = [];
        for (var index = 0; index < rowCount; index++)
        {
            var row = (TableItemDataBase)Activator.CreateInstance(table.RowType)!;
            row.Parse(reader);
            if (!ids.Add(row.PrimaryId))
            {
                throw new InvalidDataException(FormattableString.Invariant($"文件{table.Name}有重复项 Primary Id : {row.PrimaryId}"));
            }

            take(row);
        }
    }

    public static bool IsSound(TableDefinition table, byte[] file)
    {
        try
        {
            ReadRows(table, Unpack(() => new MemoryStream(file)), _ => { });
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException or EndOfStreamException)
        {
            return false;
        }
    }
}
