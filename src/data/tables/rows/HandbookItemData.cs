/*
 * Carries one handbook row, keyed by its own Id. Texts and lists start empty and winColor starts
 * as (0, 0, 0), so no reference column is null by default.
 */
namespace Custom.Data.Table;

/// <summary>Belongs to the table format, but no feature reads it.</summary>
public sealed class HandbookItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    public int MapId { get; set; }

    public List<int> LevelId { get; set; } = [];

    public List<string> Res { get; set; } = [];

    public string SectionName { get; set; } = "";

    public string background { get; set; } = "";

    public Tuple3<int> winColor { get; set; } = new(0);

    public string MapIcon { get; set; } = "";
}
