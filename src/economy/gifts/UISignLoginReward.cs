/*
 * Shows the gift of one streak day and lets the player claim it or start the purchase of the
 * doubled one. SetData stores the day, looks up its table row and product, and fills both offers;
 * InitBtnState then dresses the buttons from the day's saved state. ClaimFree credits the gift
 * here, while BuyDouble only hands the product to the purchaser. SignDoubleBuyEvent refreshes the
 * buttons and closes the panel while it is enabled.
 */
namespace Glyphvale;

/// <summary>The gift of day 3 or day 7: take it as it is, or buy it doubled.</summary>
public sealed partial class UISignLoginReward : Component
{
    /// <summary>
    /// Goes with each prize shown and each item credited, so display, award and statistics name the
    /// same source.
    /// </summary>
    private const string Source = "签到奖励";

    private Text titleText = null!;
    private UIAwardProps[] itemComs = [];
    private UIAwardProps[] doubleItemComs = [];
    private Button commonGetBtn = null!;
    private Text commonGetText = null!;
    private Button moneyGetBtn = null!;
    private Text moneyGetText = null!;
    private Button closeBtn = null!;
    private SignDay? signDay;
    private SevenRewardItemData? currentRewardData;
    private ProductInfo? productInfo;

    /// <summary>
    /// Read afresh from the saves at each use; before the first SetData there is no day, so it is
    /// Invalid and both offers refuse a click.
    /// </summary>
    private SignDayRewardState State =>
        signDay is { } day ? DailySignManager.Instance.GetSignDayRewardState(day) : SignDayRewardState.Invalid;

    /// <summary>Fills the panel for the day; a panel that shows that day already keeps what it has.</summary>
    public void SetData(SignDay day)
    {
        if (signDay == day)
        {
            return;
        }

        // Must be set before InitBtnState runs below, since State looks up this day.
        signDay = day;
        DataStatisticsManager.GetInstance().TouchDayAwardBtn(day);
        var (title, row) = day == SignDay.Seventh ? ("DailySign_gift_7days", 7) : ("DailySign_gift_3days", 3);
        titleText.Node.Require<Localization>().SetKey(title);
        currentRewardData = TableManager.TableSevenReward.GetElement(row);
        productInfo = currentRewardData is null ? null : PurchaserManager.GetProductInfoByIndexId(currentRewardData.DoubleBuyId);
        // An id of -1 marks an empty slot. A missing table row gives -1 for both slots, so no
        // prize shows, and it also leaves productInfo null, so the price stays blank.
        ShowGift(0, currentRewardData?.RewardID ?? -1, currentRewardData?.RewardCount ?? 0);
        ShowGift(1, currentRewardData?.RewardID1 ?? -1, currentRewardData?.RewardCount1 ?? 0);
        // Comes after both ShowGift calls, because it counts the prizes that they left active.
        CentreGifts(itemComs);
        CentreGifts(doubleItemComs);
        InitBtnState();
    }

    /// <summary>
    /// Changes only how the buttons look. They still receive clicks when grey, which is why
    /// ClaimFree and BuyDouble check State themselves.
    /// </summary>
    public void InitBtnState()
    {
        var state = State;
        if (state == SignDayRewardState.Claimed)
        {
            var claimed = LanguageManager.GetValue("DailySign_gift_claim2");
            Look(commonGetBtn, commonGetText, claimed, sprite: null, Hue.Disabled);
            Look(moneyGetBtn, moneyGetText, claimed, sprite: null, Hue.Disabled);
            return;
        }

        var claimable = state == SignDayRewardState.Claimable;
        var price = productInfo is null ? "" : FormatUtil.FormatSku(productInfo);
        Look(commonGetBtn, commonGetText, LanguageManager.GetValue("DailySign_gift_claim1"), claimable ? "daily_btn_green" : null, Hue.Go);
        Look(moneyGetBtn, moneyGetText, price, claimable ? "daily_btn_blue" : null, Hue.Neutral);
    }

    public void CloseSelf() => Node.Active = false;

    protected override void Start()
    {
        commonGetBtn.Clicked += ClaimFree;
        moneyGetBtn.Clicked += BuyDouble;
        closeBtn.Clicked += CloseSelf;
    }

    protected override void OnEnable() => EventManager.SignDoubleBuyEvent += OnGiftTaken;

    protected override void OnDisable() => EventManager.SignDoubleBuyEvent -= OnGiftTaken;

    /// <summary>A gift was taken, perhaps bought doubled: the panel keeps its content, so its buttons say so before it goes.</summary>
    private void OnGiftTaken()
    {
        InitBtnState();
        CloseSelf();
    }

    /// <param name="sprite">A button of the sign atlas; none for the grey one.</param>
    private static void Look(Button button, Text label, string text, string? sprite, Hue hue)
    {
        label.Value = text;
        button.Image!.Sprite = sprite is null ? GiftArt.GreyButton : GiftArt.Sprite(sprite);
        label.Outline = Palette.Darkest(sprite is null ? Hue.Disabled : hue);
    }

    private void ShowGift(int slot, int id, int count)
    {
        var shown = id != -1;
        itemComs[slot].SetActive(shown);
        doubleItemComs[slot].SetActive(shown);
        if (shown)
        {
            itemComs[slot].SetData(id, count, Source);
            // Doubles only the number displayed: a count of 5 shows 5 in the free offer and 10 in
            // this one.
            doubleItemComs[slot].SetData(id, 2 * count, Source);
        }
    }

    /// <summary>Stands the gifts that show side by side in the middle of their plate.</summary>
    private static void CentreGifts(UIAwardProps[] row)
    {
        var shown = row.Where(prize => prize.Node.Active).ToArray();
        for (var i = 0; i < shown.Length; i++)
        {
            // The index runs over the visible prizes only, so a lone gift in slot 1 is placed as 0
            // of 1 and not as the second of two.
            shown[i].Node.LocalPosition = UIAwardProps.PlaceInRow(i, shown.Length) * shown[i].Node.Scale.X;
        }
    }

    private void ClaimFree()
    {
        if (signDay is not { } day || State != SignDayRewardState.Claimable || currentRewardData is not { } row)
        {
            return;
        }

        DataStatisticsManager.GetInstance().SetGetLoginReward(day, isDouble: false);
        // Marked as taken before anything is credited, so from here on State is Claimed and
        // another click stops at the check above.
        GameData.Current.PlayerData.SetLoginRewardState(day, SignDayRewardState.Claimed, paid: false);
        InitBtnState();

        List<ItemInfo> shown = [];
        foreach (var (id, count) in new[] { (row.RewardID, row.RewardCount), (row.RewardID1, row.RewardCount1) })
        {
            if (id == -1)
            {
                continue;
            }

            var gift = new ItemInfo(id, count);
            shown.Add(gift);
            DataManager.SetPropsAward(id, count, Source, broadcast: true);
            DataStatisticsManager.GetInstance().UpdateItems(Source, [gift]);
        }

        // The gift and its mark as taken reach the disk together, also for a row whose gifts credit nothing.
        GameData.Current.Save();
        SoundManager.Instance.PlaySound("Sound/sound_coin_1");
        UIManager.Instance.ShowUiWithAction<UIShowAward>(UIModuleEnum.UISHOWAWARD, screen => screen.SetData(shown, callback: null));
        CloseSelf();
        // Sent after the save and the close. Listeners that read the state again find it Claimed,
        // and this panel has already dressed its own buttons above.
        EventManager.NoticeSignDoubleBuy();
    }

    private void BuyDouble()
    {
        if (signDay is not null && State == SignDayRewardState.Claimable && productInfo is not null)
        {
            // Credits nothing and leaves the state alone; the panel stays open until
            // SignDoubleBuyEvent arrives.
            PurchaserManager.BuyConsumable(productInfo.ProductId);
        }
    }
}
