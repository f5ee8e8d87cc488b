/*
 * Shows how many lives there are, counts down to the next one and sells a full refill. Show and
 * PowerChangedEvent both lead to ShowLives, which picks endless or counted lives; for counted ones
 * PowerInfo.Flush first brings the numbers up to date. Between those refreshes
 * PowerTimeChangeEvent moves only the countdown. The friends panel takes the place of the dialog's
 * body while it is open, and hands back through ReturnFromFriends.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>The lives screen: when the next life comes, and a refill for coins once the last one is gone.</summary>
public sealed partial class UIGameLifeTips : PopupUI
{
    private const float ReturnSeconds = 0.2f;

    private Localization title = null!;
    private Image heartImg = null!;
    private Sprite normalHeart = null!;
    private Sprite infinityHeart = null!;
    private Text countText = null!;
    private Localization countDownTitle = null!;
    private Text countDownText = null!;
    private Button buyBtn = null!;
    private Text priceText = null!;
    private Button closeBtn = null!;
    private Toggle notificationToggle = null!;
    private Image notificationCheck = null!;
    private Button askFriendsBtn = null!;
    private LifeFriendsPanel friendsPanel = null!;

    private static PowerInfo Lives => PowerInfo.Instance;

    private static PowerData SavedLives => GameData.Current.PlayerData.powerData;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += Hide;
        buyBtn.Clicked += BuyRefill;
        notificationToggle.ValueChanged += SetNotifications;
        askFriendsBtn.Hidden().Clicked += friendsPanel.OpenToAsk;
        // The body and the friends panel take turns: opening one hides the other.
        friendsPanel.Init(opened: () => mainObj.Active = false, closed: ReturnFromFriends);
    }

    public override void Show()
    {
        base.Show();
        notificationToggle.IsOn = PlayerPrefsManager.GetBool(PrefKeys.IsReceiveNotification, defaultValue: true);
        // Called directly, so that the switch's images match the stored setting even if the
        // assignment raises no ValueChanged. It also writes the default, true, when nothing was
        // stored.
        SetNotifications(notificationToggle.IsOn);
        friendsPanel.SetActive(false);
        mainObj.Active = true;
        priceText.Value = Lives.FullLifeCostCredits.ToString(CultureInfo.InvariantCulture);
        ShowLives();
    }

    protected override void OnEnable()
    {
        // Subscribed only while enabled, so each line here needs its counterpart in OnDisable; a
        // missing one would leave a disabled screen reacting to events.
        EventManager.PowerChangedEvent += ShowLives;
        EventManager.PowerTimeChangeEvent += ShowCountDown;
    }

    protected override void OnDisable()
    {
        EventManager.PowerChangedEvent -= ShowLives;
        EventManager.PowerTimeChangeEvent -= ShowCountDown;
    }

    private void ShowLives()
    {
        var unlimitedSeconds = (int)SavedLives.LimitFreeTime();
        var isUnlimited = unlimitedSeconds > 0;
        countDownTitle.SetKey(isUnlimited ? "energy_infinite_des" : "energy_exhaust_next");
        heartImg.Sprite = isUnlimited ? infinityHeart : normalHeart;
        // The two sprites may differ in size, so the image has to take its size anew after each
        // swap.
        heartImg.SetNaturalSize();
        countText.SetActive(!isUnlimited);
        if (isUnlimited)
        {
            ShowCountDown(unlimitedSeconds);
        }
        else
        {
            ShowCountedLives();
        }

        // Has to come after ShowCountedLives, whose Flush sets WillSetPower. Endless lives skip
        // the Flush, but then the first condition already rules the offer out. One life left is
        // enough to withhold it.
        OfferRefill(!isUnlimited && Lives.WillSetPower == 0);
    }

    private void ShowCountedLives()
    {
        Lives.Flush();
        // Zero means that no life is missing, which includes gifts above the maximum. With two
        // missing, 100 seconds per life and 30 already gone, FullPowerTime is 170 and the
        // countdown starts at 70.
        if (Lives.FullPowerTime <= 0)
        {
            countText.Value = countDownText.Value = LanguageManager.GetValue("energy_exhaust_max");
        }
        else
        {
            countText.Value = Lives.WillSetPower.ToString(CultureInfo.InvariantCulture);
            ShowCountDown(Lives.NextPowerRecoverTime);
        }
    }

    private void ShowCountDown(int seconds) => countDownText.Value = TimeUtils.GetCountDownTimeFormat(seconds, TimeFormat.AUTO);

    /// <summary>
    /// Button, sprite and title change together: the title for used-up lives goes with a button
    /// that can be pressed.
    /// </summary>
    private void OfferRefill(bool isOffered)
    {
        buyBtn.Interactable = isOffered;
        buyBtn.Image!.Sprite = ResourceManager.LoadSprite("Atlas_Common", isOffered ? "btn_green" : "btn_gray");
        title.SetKey(isOffered ? "energy_exhaust_title2" : "energy_exhaust_title1");
    }

    private void BuyRefill()
    {
        // The screen closes whether or not the coins suffice; everything below happens only once
        // they are paid.
        Hide();
        if (DataManager.CostCoin(Lives.FullLifeCostCredits, buy: true))
        {
            AchievementData.PlusAchievementData(AchievementTypeEnum.GAS_STATION, 1);
            // Sets the maximum rather than adding to it, which fits because the offer stands only
            // at zero lives.
            SavedLives.SetPowerValue(Lives.MaxPower);
            OfferRefill(false);
            DataStatisticsManager.GetInstance().PurchaseCoin("购买体力", 1, Lives.FullLifeCostCredits, ext: null);
            EventManager.PowerChanged();
        }
    }

    private void SetNotifications(bool isOn)
    {
        notificationToggle.Node.Find("off")!.Active = !isOn;
        notificationCheck.SetActive(isOn);
        PlayerPrefsManager.SetBool(PrefKeys.IsReceiveNotification, isOn);
    }

    private void ReturnFromFriends()
    {
        // Scaled to nothing before it is switched on, so that it grows from zero instead of
        // flashing at full size. OutBack overshoots a little before it settles at 1.
        mainObj.Scaled(0).Active = true;
        mainObj.TweenScale(1, ReturnSeconds).SetEase(Ease.OutBack);
    }
}
