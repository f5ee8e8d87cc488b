namespace Custom.Data.Table;

/// <summary>The ways to cover a grid of one size with fragments, each a list of (flag, x, y, width, height).</summary>
public sealed class FragmentLayoutItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    /// <summary>The size of the grid.</summary>
    public int Id { get; set; }

    public List<Tuple5<int>> Layout1 { get; set; } = [];

    public List<Tuple5<int>> Layout2 { get; set; } = [];

    public List<Tuple5<int>> Layout3 { get; set; } = [];

    public List<Tuple5<int>> Layout4 { get; set; } = [];

    public List<Tuple5<int>> Layout5 { get; set; } = [];
}
