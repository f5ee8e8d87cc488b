namespace Glyphvale;

/// <summary>
/// The shop: the listed store products as cells, bundles first, each kind by price. Products without priority wait behind the
/// "more" toggle. Its cells are made once and only refreshed at each opening, so prices that the store sends later show then.
/// </summary>
public sealed partial class UIShop : BaseUI
{
    public const string DebugButtonName = "DebugBtn";

    /// <summary>The place name under which the coin video is offered on leaving the shop.</summary>
    public const string VideoEntry = "Shop";

    private const int DebugTapsToOpenLog = 10;
    private const float EntryDelaySeconds = 0.35f;
    private const float MaskFadeSeconds = 0.3f;
    private const float FirstCellAt = 0.1f;
    private const float CellStagger = 0.1f;
    private const float CellStepSeconds = 0.1f;
    private const string MoreKey = "shop_botton_more";
    private const string FewerKey = "shop_botton_return";
    private const string PurchaseLogLine = "购买商品名";

    private static readonly float[] CellPopScales = [1.1f, 0.9f, 1];

    private SceneAnimation[] sceneAnimations = [];
    private CoinDisplayer coinDisplayer = null!;
    private ScrollView scrollView = null!;
    private Template singleTemplate = null!;
    private Template packageTemplate = null!;
    private Toggle moreToggle = null!;
    private Localization moreLabel = null!;
    private Button closeBtn = null!;
    private Node debugBtn = null!;

    /// <summary>In display order; <see cref="items"/> holds their cells in the same order.</summary>
    private readonly List<ProductInfo> productInfos = [];

    private readonly List<ShopItem> items = [];
    private readonly List<ShopItem> itemsWithoutPriority = [];
    private Sequence? entryAnimation;
    private float maskAlpha;

    /// <summary>Null until the shop has been opened.</summary>
    public static UIShop? Instance { get; private set; }

    /// <summary>The products in the order of the cells.</summary>
    public IReadOnlyList<ProductInfo> Products => productInfos;

    /// <summary>The home screen behind the shop; none when the shop opens in a level that the home screen never came before.</summary>
    private static UIMainUI? Home =>
        UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIMAINUI) ? UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI) : null;

    /// <summary>Bundles before products without items, each kind by ascending price.</summary>
    public static List<ProductInfo> InDisplayOrder(IEnumerable<ProductInfo> products) =>
        [.. products.OrderBy(static product => product.ProductIdNumDict.Count > 0 ? 0 : 1).ThenBy(static product => product.Price1)];

    public override void Init(string assetName)
    {
        base.Init(assetName);
        Instance = this;
        maskAlpha = maskImg!.Alpha;
        coinDisplayer.Init(interactable: false);

        moreToggle.ValueChanged += isOn => Expand(isOn, byPlayer: true);
        closeBtn.Clicked += Close;
        UIEventListener.AddClickHandler(debugBtn, _ => CountDebugTap());
        debugBtn.Active = GameSettings.Current.DeveloperMode;

        productInfos.AddRange(InDisplayOrder(PurchaserManager.ProductInfos.Where(IsForSale)));
        productInfos.ForEach(AddCell);
    }

    public override void Show()
    {
        entryAnimation?.Kill();
        foreach (var (item, product) in items.Zip(productInfos))
        {
            item.SetData(product, OnPurchase);
        }

        if (!moreToggle.IsOn)
        {
            Expand(isOn: false, byPlayer: false);
        }

        maskImg!.Alpha = 0;
        scrollView.NormalizedPosition = Vector2.UnitY;
        base.Show();
        PlayEntryAnimation();
        Home?.DoExitAnim();
    }

    public override void Hide()
    {
        base.Hide();
        Home?.DoEnterAnim();
    }

    /// <summary>The back key leaves without the video offer that the close button may make.</summary>
    public override void RespondToEscape() => Hide();

    /// <summary>A limited product that has reached its limit leaves the shop and the catalogue.</summary>
    public void RemoveProductItemByProductID(string productId)
    {
        var index = productInfos.FindIndex(product => product.ProductId == productId);
        if (index < 0)
        {
            return;
        }

        var item = items[index];
        items.RemoveAt(index);
        itemsWithoutPriority.Remove(item);
        PurchaserManager.RemoveProduct(productId);
        productInfos.RemoveAt(index);
        item.Node.Destroy();
    }

    protected override void OnEnable()
    {
        coinDisplayer.OnMoneyChanged(force: true);
        EventManager.MoneyChangedEvent += OnMoneyChanged;
    }

    protected override void OnDisable() => EventManager.MoneyChangedEvent -= OnMoneyChanged;

    /// <summary>A product is listed unless the table keeps it off the shop or it has been bought up to its limit.</summary>
    private static bool IsForSale(ProductInfo product) => product.Display != 0 && !DataManager.GetTempProductBuyStatus(product);

    private static void OnPurchase(ProductInfo? product)
    {
        if (product is null)
        {
            return;
        }

        EngineLog.Info(PurchaseLogLine + product.ProductId);
        PurchaserManager.BuyConsumable(product.ProductId);
        DataStatisticsManager.GetInstance().TouchShopPriceBtn(product.CoinNum);
    }

    private void AddCell(ProductInfo product)
    {
        var template = product.ProductIdNumDict.Count > 0 ? packageTemplate : singleTemplate;
        var item = template.Instantiate<ShopItem>(scrollView.Content);
        item.Node.Name = product.ProductId;
        item.Init();
        item.Node.Scaled(1).At(0, 0);
        items.Add(item);
        if (product.PriorityShow == 0)
        {
            item.Node.Active = false;
            itemsWithoutPriority.Add(item);
        }
    }

    private void Expand(bool isOn, bool byPlayer)
    {
        if (byPlayer)
        {
            DataStatisticsManager.GetInstance().TouchShopMore();
        }

        moreLabel.SetKey(isOn ? FewerKey : MoreKey);
        itemsWithoutPriority.ForEach(item => item.Node.Active = isOn);
    }

    /// <summary>Hides the shop, and then offers a coin video where the server allows one.</summary>
    private void Close()
    {
        Hide();
        if (!IncentiveVideoCfg.ShopCanWatch() || Node.Stage.Templates.Find(UIManager.TemplateFolder + UIModuleEnum.UIBONUSCOINVIDEO) is null)
        {
            return;
        }

        if (UIManager.Instance.ShowUI(UIModuleEnum.UIBONUSCOINVIDEO) is IVideoOfferScreen offer)
        {
            offer.SetData(VideoEntry);
        }
    }

    /// <summary>The tenth tap opens the purchase log.</summary>
    private void CountDebugTap()
    {
        if (++UIDebugInfo.clickTimes < DebugTapsToOpenLog)
        {
            return;
        }

        UIDebugInfo.clickTimes = 0;
        UIManager.Instance.ShowUI(UIModuleEnum.UIDEBUGINFO);
    }

    /// <summary>The dim fades in, the decoration slides in, and the visible cells pop up one after another.</summary>
    private void PlayEntryAnimation()
    {
        var animation = Tween.Sequence();
        animation.Insert(EntryDelaySeconds, maskImg!.TweenAlpha(maskAlpha, MaskFadeSeconds).SetEase(Ease.Linear));
        foreach (var part in sceneAnimations)
        {
            part.DoEnterAnimation(force: true).SetDelay(EntryDelaySeconds);
        }

        foreach (var (k, item) in items.Where(static item => item.Node.Active).Index())
        {
            var node = item.Node;
            node.Scale = Vector2.Zero;
            var start = EntryDelaySeconds + FirstCellAt + (CellStagger * k);
            foreach (var (step, scale) in CellPopScales.Index())
            {
                animation.Insert(start + (step * CellStepSeconds), node.TweenScale(scale, CellStepSeconds).SetEase(Ease.Linear));
            }
        }

        entryAnimation = (Sequence)animation.SetTarget(this);
    }

    private void OnMoneyChanged() => coinDisplayer.OnMoneyChanged(force: false);
}
