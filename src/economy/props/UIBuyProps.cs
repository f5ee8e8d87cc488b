/*
 * Shows one prop's picture, texts and owned count, with a BuyPropsCom row for each of its packs.
 * SetData must follow opening, since it supplies the item and the name of the screen to return to.
 * The purchase itself happens in the rows; while enabled, the dialog listens to the money and prop
 * count events and refreshes its counters from them. Closing by button or by escape takes the same
 * path through Close.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>Sells the packs of one prop for coins. Opened from a slot of the start screen, it leads back there.</summary>
public sealed partial class UIBuyProps : PopupUI
{
    private Text titleTxt = null!;
    private Text desTxt = null!;
    private Text ownedTxt = null!;
    private Image icon = null!;
    private CoinDisplayer coinDisplayer = null!;
    private KitButton closeBtn = null!;
    private BuyPropsCom[] packs = [];
    private int itemId;
    private string lastUIName = "";

    public override void Init(string assetName)
    {
        base.Init(assetName);
        coinDisplayer.Init(interactable: false);
        closeBtn.Clicked += Close;
    }

    /// <param name="lastUIName">The screen that the player came from.</param>
    public void SetData(int itemId, string lastUIName)
    {
        (this.itemId, this.lastUIName) = (itemId, lastUIName);
        // Forced here as well as on the event, because the balance may have changed while the
        // dialog was disabled and not listening.
        coinDisplayer.OnMoneyChanged(force: true);
        ShowOwnedCount();
        var item = TableManager.TableItem.GetElement(itemId)!;
        (titleTxt.Value, desTxt.Value) = (LanguageManager.GetValue(item.ItemNameId), LanguageManager.GetValue(item.ItemDesId));
        icon.Sprite = ResourceManager.LoadSprite("Atlas_Item", item.ItemIcon);
        (Tuple2<int> Pack, float Badge)[] rows =
            [(item.CostItemNum1, item.CostItemNumDis1), (item.CostItemNum2, item.CostItemNumDis2), (item.CostItemNum3, item.CostItemNumDis3)];
        foreach (var (index, (pack, badge)) in rows.Index())
        {
            // In each pair field1 is the number of props in the pack and field2 its cost in coins;
            // the badge is the saving factor.
            packs[index].SetData(index, itemId, pack.field1, pack.field2, badge);
        }
    }

    public override void Show()
    {
        // The counter stays hidden while the dialog pops in; OnPoppedIn turns it on. Hide turns it
        // off again before the dialog leaves.
        coinDisplayer.SetActive(false);
        base.Show();
    }

    public override void Hide()
    {
        coinDisplayer.SetActive(false);
        base.Hide();
    }

    public override void RespondToEscape() => Close();

    protected override void OnPoppedIn() => coinDisplayer.SetActive(true);

    protected override void OnEnable()
    {
        // Paired with the removals in OnDisable. A handler left on these events would go on being
        // called for a disabled dialog.
        EventManager.MoneyChangedEvent += OnMoneyChanged;
        EventManager.UpdatePropsCountEvent += OnPropsCountChanged;
    }

    protected override void OnDisable()
    {
        EventManager.MoneyChangedEvent -= OnMoneyChanged;
        EventManager.UpdatePropsCountEvent -= OnPropsCountChanged;
    }

    private void OnMoneyChanged() => coinDisplayer.OnMoneyChanged(force: true);

    private void OnPropsCountChanged(int id)
    {
        // The event carries the id of the prop that changed, and other props do not concern this
        // count.
        if (id == itemId)
        {
            ShowOwnedCount();
        }
    }

    private void ShowOwnedCount() => ownedTxt.Value = DataManager.GetPropsCount(itemId).ToString(CultureInfo.InvariantCulture);

    private void Close()
    {
        if (lastUIName == UIModuleEnum.UIENTERLEVELINFO)
        {
            // The start screen was hidden when the slot opened this dialog, so it is shown again
            // and told which prop may have a new count. From any other screen the dialog just
            // hides.
            UIManager.Instance.ShowUI<UIEnterLevelInfo>(UIModuleEnum.UIENTERLEVELINFO).UpdateItems(itemId);
        }

        Hide();
    }
}
