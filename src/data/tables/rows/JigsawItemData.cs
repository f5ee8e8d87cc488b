/*
 * Uses the Level column itself as the row's key, so two rows with one level would share a
 * PrimaryId. Texts and lists start empty and Size starts as (0, 0), so no reference column begins
 * as null.
 */
namespace Custom.Data.Table;

/// <summary>Belongs to the table format, but no feature reads it.</summary>
public sealed class JigsawItemData : TableItemDataBase
{
    public override int PrimaryId => Level;

    public int Level { get; set; }

    public string Words { get; set; } = "";

    public Tuple2<int> Size { get; set; } = new(0);

    public int Type { get; set; }

    public string Layout { get; set; } = "";

    public List<Tuple2<int>> blockSize { get; set; } = [];

    public int StarNum { get; set; }

    public int TotalNum { get; set; }

    public List<Tuple2<int>> Award { get; set; } = [];

    public string Picture { get; set; } = "";
}
