namespace Glyphvale;

public static partial class DataManager
{
    /// <summary>Turns a paid purchase into its goods. They are saved when this returns, so the store may then close it.</summary>
    public static void PurchaseCompleted(string productId)
    {
        if (PurchaserManager.GetProductInfoByProductId(productId) is not { } product)
        {
            EngineLog.Error($"The purchased product {productId} is not in the catalogue.");
            return;
        }

        GrantContents(product);
        if (product.Display == 0)
        {
            GrantHiddenProduct((HiddenProduct)product.Id);
        }

        if (product.IsLimited)
        {
            CountLimitedPurchase(product);
        }

        GameData.Current.Save();
    }

    /// <summary>How many credited purchases are remembered; far more than a store ever has pending at once.</summary>
    public const int RememberedPurchases = 64;

    /// <summary>Whether the store's purchase with this transaction id was credited, in this run or a saved earlier one.</summary>
    public static bool IsPurchaseCredited(string transactionId) => Player.CreditedPurchases.Contains(transactionId);

    /// <summary>
    /// Notes a purchase as credited just before its goods are granted: the grant's save keeps both, or a crash loses both and
    /// the store delivers the purchase again.
    /// </summary>
    public static void NotePurchaseCredited(string transactionId)
    {
        var credited = Player.CreditedPurchases;
        credited.Add(transactionId);
        if (credited.Count > RememberedPurchases)
        {
            credited.RemoveRange(0, credited.Count - RememberedPurchases);
        }
    }

    public static void BuyTempProduct(string productId) =>
        Player.ProductBuyTimesRecord[productId] = Player.ProductBuyTimesRecord.GetValueOrDefault(productId) + 1;

    /// <summary>How often a limited product was bought; -1 for never.</summary>
    public static int GetTempProductBuyCount(string productId) => Player.ProductBuyTimesRecord.GetValueOrDefault(productId, -1);

    /// <summary>Whether a limited product was bought up to its limit.</summary>
    public static bool GetTempProductBuyStatus(ProductInfo? productInfo) =>
        productInfo is { IsLimited: true } && GetTempProductBuyCount(productInfo.ProductId) >= productInfo.LimiteBuyCount;

    private static void GrantContents(ProductInfo product)
    {
        List<ItemInfo> coins = [];
        if (product.CoinNum > 0)
        {
            UpdateCoin(product.CoinNum, broadcast: true);
            coins.Add(new ItemInfo((int)PropsEnum.COIN, product.CoinNum));
        }

        ItemInfo[] items = [.. product.ProductIdNumDict.Select(item => new ItemInfo(item.Key, item.Value))];
        foreach (var item in items)
        {
            SetPropsAward(item.id, item.count, product.GetPlatformName(), broadcast: true);
        }

        if (items.Length > 0)
        {
            DataStatisticsManager.GetInstance().UpdateItems(product.GetPlatformName(), items);
            UIManager.Instance.ShowUiWithAction<UIShowAward>(
                UIModuleEnum.UISHOWAWARD, screen => screen.SetData([.. coins, .. items], callback: null));
        }
    }

    private static void GrantHiddenProduct(HiddenProduct product)
    {
        switch (product)
        {
            case HiddenProduct.DoubleThirdDayGift:
                ClaimDoubledGift(SignDay.Third);
                break;
            case HiddenProduct.DoubleSeventhDayGift:
                ClaimDoubledGift(SignDay.Seventh);
                break;
            case HiddenProduct.WheelSpin:
                EventManager.NoticeSignSpinBuy();
                break;
            case HiddenProduct.PiggyBank:
                EventManager.NoticePiggyBankBuy();
                break;
        }
    }

    private static void ClaimDoubledGift(SignDay day)
    {
        Player.SetLoginRewardState(day, SignDayRewardState.Claimed, paid: true);
        EventManager.NoticeSignDoubleBuy();
    }

    private static void CountLimitedPurchase(ProductInfo product)
    {
        BuyTempProduct(product.ProductId);
        if (GetTempProductBuyStatus(product))
        {
            // Off the catalogue even while the shop is closed, or another screen could sell it again.
            PurchaserManager.RemoveProduct(product.ProductId);
            UIShop.Instance?.RemoveProductItemByProductID(product.ProductId);
        }
    }
}
