namespace Custom.Data.Table;

/// <param name="Stamp">The version tag that the table's file must carry.</param>
/// <param name="IsOptional">No feature reads the table, so the game runs without its file.</param>
public sealed record TableDefinition(string Name, Type RowType, string Stamp, bool IsOptional = false)
{
    /// <summary>Table files are zip archives in spite of it.</summary>
    public const string Extension = ".txt";

    public string FileName => Name + Extension;
}
