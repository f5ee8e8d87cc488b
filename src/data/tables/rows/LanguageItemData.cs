namespace Custom.Data.Table;

/// <summary>A text. A line break is written as a backslash and an n.</summary>
public sealed class LanguageItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    public string Key { get; set; } = "";

    public string English { get; set; } = "";

    public string chinese { get; set; } = "";
}
