namespace Custom.Data.Table;

/// <summary>One config table, read from its <see cref="TableFile"/> in the data folder.</summary>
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
        TableFile.ReadRows(new TableDefinition(mFileName, typeof(T), md5), GetZipBuffer(mFileName), row =>
        {
            mIdDict.Add(row.PrimaryId, mItems.Count);
            mItems.Add((T)row);
        });
    }

    public int Count() => mItems.Count;

    public bool Contains(int id) => mIdDict.ContainsKey(id);

    public T? GetElement(int id) => GetElementAt(GetElementIndexAtId(id));

    public T? GetElementAt(int index) => index >= 0 && index < mItems.Count ? mItems[index] : null;

    /// <summary>The position of the row with this id, or -1.</summary>
    public int GetElementIndexAtId(int id) => mIdDict.TryGetValue(id, out var index) ? index : -1;

    /// <summary>The table's own list of rows, in file order.</summary>
    public List<T> Datas() => mItems;

    public byte[]? GetZipBuffer(string resource) =>
        GetNormalBufferFromZip(Path.Combine(Platform.DataFolder, resource + TableDefinition.Extension));

    public byte[]? GetNormalBufferFromZip(string zipFileName) => TableFile.Unpack(() => File.OpenRead(zipFileName));
}
