using Glyphvale;

namespace Custom.Data.Table;

/// <summary>Anything that can be awarded: coins, lives, a prop, or a timed effect on one.</summary>
public sealed class ItemItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    /// <summary>Props are listed in ascending order.</summary>
    public int Order { get; set; }

    public string ItemNameId { get; set; } = "";

    public string ItemDesId { get; set; } = "";

    /// <summary>A sprite of the item atlas.</summary>
    public string ItemIcon { get; set; } = "";

    public ItemLocation ItemLocation { get; set; }

    public PropsTypeEnum ItemType { get; set; }

    /// <summary>The seconds that one unit of a timed item lasts.</summary>
    public int LimitTime { get; set; }

    /// <summary>The price factor that a timed discount sets.</summary>
    public float Discount { get; set; }

    /// <summary>The prop that a timed item applies to.</summary>
    public int EffectItemId { get; set; }

    /// <summary>The strength of the prop's effect: cells revealed or moves added.</summary>
    public int Param { get; set; }

    /// <summary>Not read by the game.</summary>
    public int CostItemId { get; set; }

    /// <summary>The first pack on the buy screen, as (count, price in coins).</summary>
    public Tuple2<int> CostItemNum1 { get; set; } = new(0);

    /// <summary>The factor on the first pack's badge; 1 shows none. It does not change the price.</summary>
    public float CostItemNumDis1 { get; set; }

    public Tuple2<int> CostItemNum2 { get; set; } = new(0);

    public float CostItemNumDis2 { get; set; }

    public Tuple2<int> CostItemNum3 { get; set; } = new(0);

    public float CostItemNumDis3 { get; set; }

    /// <summary>The level that unlocks the prop; 0 when it is never locked.</summary>
    public int OpenLevel { get; set; }

    /// <summary>The count given when the prop unlocks.</summary>
    public int Initial { get; set; }
}
