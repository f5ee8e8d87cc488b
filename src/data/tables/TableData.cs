using System.IO.Compression;

namespace Custom.Data.Table;

/// <summary>
/// One config table. Its file in the data folder is a zip archive whose first entry holds, little-endian: the row count, an
/// unused word, the version stamp, and the rows.
/// </summary>
public sealed class TableData<T>(string fileName)
    where T : TableItemDataBase, new()
{
    private readonly string mFileName = fileName;
    private readonly List<T> mItems = [];
    private readonly Dictionary<int, int> mIdDict = [];

    /// <summary>Replaces the rows by those of the file. After a failure the rows before the fault remain.</summary>
    /// <param name="md5">The version stamp that the file must carry.</param>
    /// <exception cref="InvalidDataException">The file is missing or no archive, has another stamp or repeats an id.</exception>
    /// <exception cref="EndOfStreamException">The table is cut short.</exception>
    public void Initialize(string md5)
    {
        mItems.Clear();
        mIdDict.Clear();
        var content = GetZipBuffer(mFileName) ?? throw new InvalidDataException($"The {mFileName} table is missing or damaged.");
        using var reader = new BinaryReader(new MemoryStream(content));
        var rowCount = reader.ReadInt32();
        _ = reader.ReadInt32();
        if (TableItemDataBase.ReadString(reader) != md5)
        {
            throw new InvalidDataException($"文件{mFileName}版本验证失败");
        }

        for (var index = 0; index < rowCount; index++)
        {
            var row = new T();
            row.Parse(reader);
            if (!mIdDict.TryAdd(row.PrimaryId, index))
            {
                throw new InvalidDataException(FormattableString.Invariant($"文件{mFileName}有重复项 Primary Id : {row.PrimaryId}"));
            }

            mItems.Add(row);
        }
    }

    public int Count() => mItems.Count;

    public bool Contains(int id) => mIdDict.ContainsKey(id);

    public T? GetElement(int id) => GetElementAt(GetElementIndexAtId(id));

    public T? GetElementAt(int index) => index >= 0 && index < mItems.Count ? mItems[index] : null;

    /// <summary>The position of the row with this id, or -1.</summary>
    public int GetElementIndexAtId(int id) => mIdDict.GetValueOrDefault(id, -1);

    /// <summary>The table's own list of rows, in file order.</summary>
    public List<T> Datas() => mItems;

    public byte[]? GetZipBuffer(string resource) =>
        GetNormalBufferFromZip(Path.Combine(Platform.DataFolder, resource + TableDefinition.Extension));

    /// <summary>The content of an archive's first entry; null when it cannot be had, for whatever reason.</summary>
    public byte[]? GetNormalBufferFromZip(string zipFileName)
    {
        try
        {
            using var archive = ZipFile.OpenRead(zipFileName);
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
}
