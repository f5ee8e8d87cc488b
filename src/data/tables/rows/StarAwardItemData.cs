namespace Custom.Data.Table;

/// <summary>A star chest. Chests follow each other in file order, and the last one repeats.</summary>
public sealed class StarAwardItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    /// <summary>The stars that fill it.</summary>
    public int TargetNum { get; set; }

    /// <summary>(Item id, count) pairs.</summary>
    public List<Tuple2<int>> Award { get; set; } = [];
}
