namespace Custom.Data.Table;

/// <param name="Stamp">The version tag that the table's file must carry.</param>
public sealed record TableDefinition(string Name, Type RowType, string Stamp)
{
    /// <summary>Table files are zip archives in spite of it.</summary>
    public const string Extension = ".txt";

    public string FileName => Name + Extension;
}
