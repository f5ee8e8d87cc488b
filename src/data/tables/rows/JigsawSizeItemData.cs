namespace Custom.Data.Table;

/// <summary>Belongs to the table format, but no feature reads it.</summary>
public sealed class JigsawSizeItemData : TableItemDataBase
{
    public override int PrimaryId => order;

    public int order { get; set; }

    public int length { get; set; }

    public int cross { get; set; }

    public int scaleX { get; set; }
}
