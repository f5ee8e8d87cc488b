namespace Custom.Data.Table;

/// <summary>A slot of the lucky wheel. The rows of one tag, in file order, make a wheel.</summary>
public sealed class DailySignItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    public string Tag { get; set; } = "";

    public int RewardId { get; set; }

    public int RewardCount { get; set; }

    /// <summary>The slot's weight in the draw.</summary>
    public int RandomProb { get; set; }
}
