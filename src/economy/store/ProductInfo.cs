namespace Glyphvale;

/// <summary>A store product, as far as granting it needs: what it holds and how often it can be bought.</summary>
public sealed class ProductInfo(ShopItemData row)
{
    public int Id => row.Id;

    /// <summary>The product's id in the store.</summary>
    public string ProductId => row.GoogleName;

    /// <summary>0 keeps the product off the shop screen.</summary>
    public int Display => row.Display;

    /// <summary>In yuan.</summary>
    public int Price1 => row.Cost1;

    /// <summary>In dollars.</summary>
    public float Price2 => row.Cost2;

    public int LimiteBuy => row.IfXianGou;

    public int LimiteBuyCount => row.XianGouNum;

    public bool IsLimited => LimiteBuy == 1;

    public int CoinNum => row.CoinNumber;

    /// <summary>The counts of a bundle's items by id, in the order of their slots.</summary>
    public Dictionary<int, int> ProductIdNumDict { get; } = ItemsOf(row);

    public string GetPlatformName() => "GooglePlay";

    private static Dictionary<int, int> ItemsOf(ShopItemData row)
    {
        Dictionary<int, int> items = new()
        {
            [row.ItemId1] = row.ItemNum1,
            [row.ItemId2] = row.ItemNum2,
            [row.ItemId3] = row.ItemNum3,
            [row.ItemId4] = row.ItemNum4,
            [row.ItemId5] = row.ItemNum5,
            [row.ItemId6] = row.ItemNum6,
            [row.ItemId7] = row.ItemNum7,
            [row.ItemId8] = row.ItemNum8,
        };
        items.Remove(TableItemDataBase.NoItem);
        return items;
    }
}
