namespace Custom.Data.Table;

/// <summary>A login gift of up to two items. An item id of -1 is no item.</summary>
public sealed class SevenRewardItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    /// <summary>The day of the streak: 3 or 7.</summary>
    public int Id { get; set; }

    public int RewardID { get; set; }

    public int RewardCount { get; set; }

    public int RewardID1 { get; set; }

    public int RewardCount1 { get; set; }

    /// <summary>The shop row that sells the doubled gift.</summary>
    public int DoubleBuyId { get; set; }
}
