using System.Globalization;

namespace Glyphvale;

/// <summary>A store product as the game sells it: one row of the Shop table.</summary>
public sealed class ProductInfo(ShopItemData row)
{
    /// <summary>The store kind of a Google Play build; Apple's is 1.</summary>
    public const int GooglePlatform = 2;

    public const int ApplePlatform = 1;

    public int Id => row.Id;

    /// <summary>The product's id in the store.</summary>
    public string ProductId => row.GoogleName;

    public int Platform => GooglePlatform;

    /// <summary>0 keeps the product off the shop screen.</summary>
    public int Display => row.Display;

    /// <summary>In yuan; the shop sorts by it.</summary>
    public int Price1 => row.Cost1;

    /// <summary>In dollars.</summary>
    public float Price2 => row.Cost2;

    /// <summary>Dollars until the store is ready, then the store's own price text.</summary>
    public string localizedPriceString { get; set; } = "$" + row.Cost2.ToString(CultureInfo.InvariantCulture);

    public string BundleNameId => row.BundleNameId;

    /// <summary>Above 0, the number of the coin animation of the product's cell.</summary>
    public int BundleTag => row.BundleTag;

    /// <summary>The language key of the cell's badge; empty for none.</summary>
    public string Tags => row.Tags;

    public int LimiteBuy => row.IfXianGou;

    public int LimiteBuyCount => row.XianGouNum;

    public bool IsLimited => LimiteBuy == 1;

    public int CoinNum => row.CoinNumber;

    /// <summary>0 lists the product only among the shop's further offers.</summary>
    public int PriorityShow => row.Priority;

    /// <summary>The counts of a bundle's items by id, in the order of their slots.</summary>
    public Dictionary<int, int> ProductIdNumDict { get; } = ItemsOf(row);

    public string GetBundleName() => LanguageManager.GetValue(BundleNameId);

    public string GetPlatformName() => Platform == ApplePlatform ? "苹果官方" : "GooglePlay";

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
