namespace Custom.Data.Table;

/// <summary>A run of levels that share a section look.</summary>
public sealed class MapItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    /// <summary>Not read by the game.</summary>
    public string MapBg { get; set; } = "";

    /// <summary>The first and the last <see cref="WordItemData.Id"/> of the section.</summary>
    public Tuple2<int> stageIdRange { get; set; } = new(0);

    /// <summary>Not read by the game.</summary>
    public List<Tuple3<float>> stagePosList { get; set; } = [];

    /// <summary>Not read by the game.</summary>
    public int HandbookId { get; set; }

    /// <summary>The name of the section look.</summary>
    public string ResourceId { get; set; } = "";
}
