namespace Custom.Data.Table;

/// <summary>A store product: coins and up to eight items. An item id of -1 leaves its slot empty.</summary>
public sealed class ShopItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    /// <summary>Not read by the game.</summary>
    public string IosName { get; set; } = "";

    /// <summary>The product's id in the store.</summary>
    public string GoogleName { get; set; } = "";

    /// <summary>0 keeps the product off the shop screen.</summary>
    public int Display { get; set; }

    /// <summary>The price in yuan, by which the shop sorts.</summary>
    public int Cost1 { get; set; }

    public float Discont1 { get; set; }

    /// <summary>The price in dollars.</summary>
    public float Cost2 { get; set; }

    public float Discont2 { get; set; }

    /// <summary>1 when the product can be bought only <see cref="XianGouNum"/> times.</summary>
    public int IfXianGou { get; set; }

    public int XianGouNum { get; set; }

    public string BundleNameId { get; set; } = "";

    /// <summary>The number of the coin pile on the product's cell; 0 for none.</summary>
    public int BundleTag { get; set; }

    /// <summary>The text key of the cell's badge; empty for none.</summary>
    public string Tags { get; set; } = "";

    public int LimitTime { get; set; }

    public int CoinNumber { get; set; }

    public int FirstGiveId { get; set; }

    public int FirstGiveNum { get; set; }

    public int ItemId1 { get; set; }

    public int ItemNum1 { get; set; }

    public int ItemId2 { get; set; }

    public int ItemNum2 { get; set; }

    public int ItemId3 { get; set; }

    public int ItemNum3 { get; set; }

    public int ItemId4 { get; set; }

    public int ItemNum4 { get; set; }

    public int ItemId5 { get; set; }

    public int ItemNum5 { get; set; }

    public int ItemId6 { get; set; }

    public int ItemNum6 { get; set; }

    public int ItemId7 { get; set; }

    public int ItemNum7 { get; set; }

    public int ItemId8 { get; set; }

    public int ItemNum8 { get; set; }

    /// <summary>0 lists the product only once the shop is expanded.</summary>
    public int Priority { get; set; }
}
