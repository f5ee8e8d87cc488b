namespace Glyphvale;

/// <summary>A cell that sells a bundle: coins and items, for a limited product in a look of its own.</summary>
public sealed partial class UIShopProductPackage : ShopItem
{
    private const string CoinSkin = "default";
    private const string CoinAnimationPrefix = "jinbi";
    private const string TooManyItemsError = "数据表配置有误：配置商品礼包大于最大值";

    private Image backgroundImage = null!;

    /// <summary>For an unlimited product and for a limited one.</summary>
    private Sprite[] backgroundSprites = [];

    private Color[] titleColors = [];
    private Text titleText = null!;
    private Node tagObj = null!;
    private Text tagText = null!;
    private Text priceText = null!;
    private SkeletonAnimationPlayer coinAnimation = null!;

    /// <summary>Row 0 shows the coins, the others the items.</summary>
    private ProductItem[] rows = [];

    public override void SetData(ProductInfo productInfo, Action<ProductInfo> callback)
    {
        base.SetData(productInfo, callback);
        titleText.Value = productInfo.GetBundleName();
        var look = productInfo.LimiteBuy <= 0 ? 0 : 1;
        (titleText.Color, backgroundImage.Sprite) = (titleColors[look], backgroundSprites[look]);
        ShowTag(productInfo.Tags);
        ShowCoinAnimation(productInfo.BundleTag);
        priceText.Value = productInfo.localizedPriceString;
        ShowCoins(productInfo.CoinNum);
        ShowItems(productInfo.ProductIdNumDict);
    }

    private void ShowTag(string key)
    {
        tagObj.Active = !string.IsNullOrEmpty(key);
        if (tagObj.Active)
        {
            tagText.Value = LanguageManager.GetValue(key);
        }
    }

    private void ShowCoinAnimation(int bundleTag)
    {
        coinAnimation.Node.Active = bundleTag > 0;
        if (bundleTag > 0)
        {
            coinAnimation.Node.AnchoredPosition = new Vector2(0, HeapLifts[Math.Min(bundleTag, HeapLifts.Length) - 1]);
            coinAnimation.InitWith(CoinSkin, CoinAnimationPrefix + bundleTag.ToString(System.Globalization.CultureInfo.InvariantCulture), loop: true);
        }
    }

    private void ShowCoins(int coins)
    {
        rows[0].Node.Active = coins > 0;
        if (coins > 0)
        {
            rows[0].SetCoinCount(coins, null);
        }
    }

    /// <summary>A table that gives a bundle more items than the cell has rows leaves the rows as they are.</summary>
    private void ShowItems(Dictionary<int, int> items)
    {
        if (items.Count > rows.Length - 1)
        {
            EngineLog.Error(TooManyItemsError);
            return;
        }

        foreach (var (index, (itemId, count)) in items.Index())
        {
            rows[index + 1].SetData(itemId, count);
        }

        foreach (var row in rows.Skip(items.Count + 1))
        {
            row.Node.Active = false;
        }
    }
}
