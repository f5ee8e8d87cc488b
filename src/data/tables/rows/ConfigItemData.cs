namespace Custom.Data.Table;

/// <summary>A tuning value as text; <see cref="Glyphvale.ConfigLoaderUtils"/> reads it.</summary>
public sealed class ConfigItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    public string Config { get; set; } = "";

    public string Type { get; set; } = "";

    /// <summary>A note for the table's authors.</summary>
    public string Desc { get; set; } = "";
}
