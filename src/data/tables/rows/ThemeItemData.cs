namespace Custom.Data.Table;

/// <summary>A chapter.</summary>
public sealed class ThemeItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    /// <summary>The text key of the title.</summary>
    public string ThemeName { get; set; } = "";

    /// <summary>The name of the chapter look.</summary>
    public string RefId { get; set; } = "";

    /// <summary>The first and the last level number.</summary>
    public Tuple2<int> LevelRange { get; set; } = new(0);
}
