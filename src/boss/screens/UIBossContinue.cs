/*
 * Offers more moves for coins and ends in a purchase or a refusal. SetData fills in the figures
 * and keeps the price and the refusal callback for the later clicks. The cost button either pays,
 * continues the fight and hides the popup, or opens the shop and leaves the offer standing. The
 * close button may first raise a plea, while escape goes straight to Quit, which hides the popup
 * and hands over the callback.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>The offer to go on with more moves, for coins, when a fight's moves have run out.</summary>
public sealed partial class UIBossContinue : PopupUI
{
    private const string SpendingReason = "Dailyboss续步";
    private const float PleaSeconds = 0.6f;
    private const float PleaPunch = 0.3f;

    private KitButton closeBtnObj = null!;
    private KitButton costBtnObj = null!;
    private Image bossBg = null!;
    private Text curHpTxt = null!;
    private Text totalHpTxt = null!;
    private Image bossIcon = null!;
    private Text costBtnTxt = null!;
    private CoinDisplayer coinDisplayer = null!;
    private UIContinueAward m_AwardControl = null!;

    /// <summary>Asks a player who has the boss below half its hit points to think again.</summary>
    private Node m_ConfirmWindowObj = null!;

    private List<int> m_AwardList = [];
    /// <summary>
    /// True while the plea stands, which makes the next click on the close button a final refusal.
    /// </summary>
    private bool m_bConfirmWindowShow;
    private int m_nCompleteProgress;
    private int m_nTotalProgress;
    private int cost;
    private DailyBossType bossType;

    /// <summary>Runs when the offer is refused.</summary>
    private Action? callback;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        coinDisplayer.Init(interactable: false);
        costBtnObj.Clicked += OnCostBtnClick;
        closeBtnObj.Clicked += OnCloseBtnClick;
    }

    public override void Show()
    {
        SoundManager.Instance.PlaySound("Sound/sound_die_1");
        // A purchase hides the popup without putting the plea away, so it is reset here; otherwise
        // the first close click of the next offer would quit at once.
        HideConfirmWindow();
        base.Show();
    }

    public void SetData(int curHp, int maxHp, DailyBossType bossType, int cost, Action? callback)
    {
        (m_nCompleteProgress, m_nTotalProgress, this.bossType) = (curHp, maxHp, bossType);
        bossIcon.Sprite = Common.GetBossHeadIcon((int)bossType);
        curHpTxt.Value = curHp.ToString(CultureInfo.InvariantCulture);
        totalHpTxt.Value = maxHp.ToString(CultureInfo.InvariantCulture);
        costBtnTxt.Value = cost.ToString(CultureInfo.InvariantCulture);
        (this.cost, this.callback) = (cost, callback);
        m_AwardList = DailyBossManager.GetContinueLevelAward();
        m_AwardControl.SetData(m_AwardList);
        coinDisplayer.OnMoneyChanged(force: true);
    }

    public void SetData(int curHp, int maxHp, int bossType, int cost, Action? callback) =>
        SetData(curHp, maxHp, (DailyBossType)bossType, cost, callback);

    public void MoneyChanged() => coinDisplayer.OnMoneyChanged(force: false);

    /// <summary>The boss is down to less than half its hit points, so a refusal is asked about first.</summary>
    public bool IsShowConfirmWindow() => m_nTotalProgress > 0 && (float)m_nCompleteProgress / m_nTotalProgress < 0.5f;

    /// <summary>Refuses the offer.</summary>
    public void Quit()
    {
        HideConfirmWindow();
        HideThen(callback);
    }

    public override void RespondToEscape() => Quit();

    protected override void OnEnable() => EventManager.MoneyChangedEvent += MoneyChanged;

    protected override void OnDisable() => EventManager.MoneyChangedEvent -= MoneyChanged;

    private void OnCostBtnClick()
    {
        // Reported before the payment is tried, so clicks that only lead to the shop count too.
        DataStatisticsManager.GetInstance().TouchDailyBossRetryBtn(bossType, 1);
        if (!DataManager.CostCoin(cost, buy: true))
        {
            UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_SHOP);
            return;
        }

        DataStatisticsManager.GetInstance().PurchaseCoin(SpendingReason, 1, cost, ext: null);
        DailyBossManager.ContinueLevelHandle();
        // A plain Hide, because the callback belongs to refusals and must not run after a
        // purchase.
        Hide();
    }

    private void OnCloseBtnClick()
    {
        // With 4 of 10 hit points left the ratio is 0.4, so the first click shows the plea and the
        // second quits. With 5 of 10 it is 0.5, not below half, and the first click quits.
        if (!IsShowConfirmWindow() || m_bConfirmWindowShow)
        {
            Quit();
            return;
        }

        m_bConfirmWindowShow = m_ConfirmWindowObj.Active = true;
        // Scaled to nothing first, so that the plea grows from zero each time.
        m_ConfirmWindowObj.Scaled(0).TweenScale(1, PleaSeconds).SetEase(Ease.OutBack);
        m_AwardControl.Node.PunchScale(PleaPunch, PleaSeconds, vibrato: 1);
    }

    private void HideConfirmWindow() => m_bConfirmWindowShow = m_ConfirmWindowObj.Active = false;
}
