/*
 * Sells one pack of a prop. SetData stores the pack's id, count and cost, fills the award and the
 * saving badge, then calls ApplyTimedState, which reads the item's timed state and sets the
 * discount tag, the countdown and the price. From then on Update re-reads the seconds left about
 * once a second and goes back to ApplyTimedState when they run out, so the price returns to normal
 * by itself. A click runs Buy, which charges whatever Price gives at that moment.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>One pack of a prop for sale: its count, its price, the table's saving and, while one runs, the timed discount.</summary>
public sealed partial class BuyPropsCom : Component
{
    /// <summary>
    /// Differs from 0 on purpose: a countdown that reaches 0 must still lead Update to
    /// ApplyTimedState, while this value makes Update stop early.
    /// </summary>
    private const long NotRunning = -1;
    private const string Reason = "购买道具";

    private UIAwardProps award = null!;
    private Text priceText = null!;
    private KitButton buyBtn = null!;
    private Labelled discountBadge = null!;
    private Node limitDiscountGroup = null!;
    private Text limitDiscountText = null!;
    private Text limitCountDownText = null!;
    private int id;
    private int buyCount;
    private int costCount;
    private int index;
    private PropsState propsState;
    private long limitDiscountTime = NotRunning;
    private ItemData itemData = null!;
    private float timer;

    /// <summary>What the pack costs now.</summary>
    public int Price => IsDiscounted ? new Discount(itemData.discount).ApplyTo(costCount) : costCount;

    private bool IsDiscounted => propsState == PropsState.TIME_DISCOUNT && limitDiscountTime > 0;

    /// <param name="index">The pack's place, from 0.</param>
    /// <param name="discount">The saving that the badge names; 1 or more shows none.</param>
    public void SetData(int index, int id, int buyCount, int costCount, float discount)
    {
        (this.index, this.id, this.buyCount, this.costCount) = (index, id, buyCount, costCount);
        itemData = DataManager.GetPropsData(id)!;
        award.SetData(id, buyCount, Reason);
        // The badge shows the table's own saving, so a factor of 0.85 reads -15%. It does not
        // enter into Price, which uses the item's timed discount.
        discountBadge.Node.Active = discount < 1;
        discountBadge.Label.Value = new Discount(discount).RoundedLabel;
        ApplyTimedState();
    }

    protected override void OnCreate() => buyBtn.Clicked += Buy;

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer < 1)
        {
            return;
        }

        timer = 0;
        // Holds from creation until SetData finds a timed discount, so itemData is not touched
        // while it is still null.
        if (limitDiscountTime == NotRunning)
        {
            return;
        }

        itemData.GetPropsStateAndTime(out _, out limitDiscountTime);
        if (limitDiscountTime > 0)
        {
            limitCountDownText.Value = TimeUtils.GetCountDownTimeFormat((int)limitDiscountTime, TimeFormat.AUTO);
        }
        else
        {
            ApplyTimedState();
        }
    }

    private void ApplyTimedState()
    {
        itemData.GetPropsStateAndTime(out propsState, out var secondsLeft);
        var isTimed = propsState == PropsState.TIME_DISCOUNT;
        limitDiscountTime = isTimed ? secondsLeft : NotRunning;
        limitDiscountGroup.Active = isTimed;
        limitDiscountText.Value = IsDiscounted ? new Discount(itemData.discount).Label : "";
        limitCountDownText.Value = IsDiscounted ? TimeUtils.GetCountDownTimeFormat((int)secondsLeft, TimeFormat.AUTO) : "";
        // ApplyTo cuts off fractions: a cost of 99 at a factor of 0.85 gives 84.15 and shows 84.
        // It must come after propsState and limitDiscountTime are set, as Price depends on both.
        priceText.Value = Price.ToString(CultureInfo.InvariantCulture);
    }

    private void Buy()
    {
        // Read once, so that the sum charged and the sum reported are the same.
        var price = Price;
        if (!DataManager.CostCoin(price, buy: true))
        {
            return;
        }

        // Reports count packs from 1: index 0 of item 1603001 is reported as 1603001_1.
        var pack = index + 1;
        var items = new List<Dictionary<string, object>> { new() { ["id"] = id, ["index"] = pack, ["amount"] = buyCount } };
        DataStatisticsManager.GetInstance().PurchaseCoin(
            FormattableString.Invariant($"{id}_{pack}"), 1, price, new Dictionary<string, object> { ["items"] = items });
        DataManager.SetPropsAward(id, buyCount, Reason, broadcast: true);
        DataStatisticsManager.GetInstance().UpdateItems(Reason, [new ItemInfo(id, buyCount)]);
        UIManager.Instance.ShowUiWithAction<UIShowAward>(
            UIModuleEnum.UISHOWAWARD, screen => screen.SetData([new ItemInfo(id, buyCount)], callback: null));
    }
}
