/*
 * Presents one prop on its button and passes taps on. SetData stores the prop and its callback,
 * then InitPropsState reads the limited offer and draws the locked or unlocked look. Update
 * repeats that about once a second while an offer runs. A tap shows a prompt on a locked prop and
 * otherwise invokes the callback. ItemData has to be set before a tap or a refresh, since both
 * read it.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>The button of a prop that is used during a level: its lock, its count, and any free use or discount.</summary>
public sealed partial class UIGameInItem : Component
{
    private const float PromptFadeSeconds = 0.5f;
    /// <summary>
    /// Fails the "&gt; 0" tests, so the tag's text stays empty and Update does not refresh.
    /// </summary>
    private const long NotRunning = -1;

    private Image bgImage = null!;

    /// <summary>Unlocked, then locked.</summary>
    private Sprite[] bgSprites = [];

    private Image icon = null!;
    private Image padlock = null!;
    private Image plusSign = null!;
    private Image countBg = null!;
    private Text itemCountTxt = null!;
    private Node limitTimeDiscount = null!;
    private Text limitTimeDiscountTxt = null!;
    private Node limitTimeUse = null!;
    private Text limitTimeUseTxt = null!;
    private Node? cancelBtnObj;
    /// <summary>
    /// Written by InitLimitTimeState and read by ShowLook, so the former has to run first.
    /// </summary>
    private PropsState propsState;
    private long limitUseTime = NotRunning;
    private long limitDiscountTime = NotRunning;
    private float timer;

    public ItemData ItemData { get; set; } = null!;

    /// <summary>Takes the prop, whether the use is free, and what follows it. A tap is not free and has no sequel.</summary>
    public Action<ItemData, bool, Action?>? callback { get; set; }

    /// <summary>
    /// A prop without needLock counts as unlocked, whatever completeUnlock says.
    /// </summary>
    public bool IsLocked => ItemData.needLock && !ItemData.completeUnlock;

    private ItemItemData Row => TableManager.TableItem.GetElement(ItemData.id)!;

    public void SetData(ItemData itemInfo, Action<ItemData, bool, Action?>? callback)
    {
        (ItemData, this.callback) = (itemInfo, callback);
        InitPropsState();
    }

    public void InitPropsState()
    {
        InitLimitTimeState();
        if (IsLocked)
        {
            SetItemLockState();
        }
        else
        {
            SetItemUnlockState();
        }
    }

    /// <summary>
    /// Does nothing on a prop that was built without a cancel button.
    /// </summary>
    public void ShowCancelBtn(bool state) => cancelBtnObj?.Active = state;

    /// <summary>Hands over the prop's first stock and presents it.</summary>
    public void DoItemUnlock(Action? callback)
    {
        // Each call adds Row.Initial to the count again, so call this once per prop. The stock is
        // saved before the screen opens, and so does not depend on how that screen ends.
        ItemData.completeUnlock = true;
        ItemData.count += Row.Initial;
        GameData.Current.Save();
        SetItemUnlockState();
        UIManager.Instance.ShowUiWithAction<UIPropsUnlock>(
            UIModuleEnum.UIGAME_UNLOCK_PROPS, screen => screen.SetData(ItemData.id, callback, isIn: true));
    }

    /// <summary>
    /// The cancel button shares this handler, and the callback gets the same arguments from both.
    /// The receiver has to know by its own state whether a tap starts a use or calls one off.
    /// </summary>
    public void OnBtnClick(Node go)
    {
        if (IsLocked)
        {
            PromtManager.Instance.ShowPrompt(LanguageManager.Format("Item_unlock_des1", Row.OpenLevel), PromptFadeSeconds);
        }
        else
        {
            callback?.Invoke(ItemData, false, null);
        }
    }

    protected override void OnCreate()
    {
        UIEventListener.AddClickHandler(Node, OnBtnClick);
        if (cancelBtnObj is not null)
        {
            UIEventListener.AddClickHandler(cancelBtnObj, OnBtnClick);
        }
    }

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer < 1)
        {
            return;
        }

        timer = 0;
        // The refresh that finds the offer over sets both times to NotRunning, which ends the
        // polling. An offer that starts later shows at the next call of InitPropsState.
        if (limitUseTime > 0 || limitDiscountTime > 0)
        {
            InitPropsState();
        }
    }

    private void InitLimitTimeState()
    {
        propsState = ItemData.GetPropsState();
        // The prop has one state at a time, so at most one of the two tags is visible.
        limitTimeUse.Active = propsState == PropsState.TIME_USE;
        limitTimeDiscount.Active = propsState == PropsState.TIME_DISCOUNT;
        limitUseTime = limitTimeUse.Active ? ItemData.GetSurplusTimeByState(propsState) : NotRunning;
        limitDiscountTime = limitTimeDiscount.Active ? ItemData.GetSurplusTimeByState(propsState) : NotRunning;
        limitTimeUseTxt.Value = limitUseTime > 0 ? TimeUtils.GetCountDownTimeFormat((int)limitUseTime, TimeFormat.AUTO) : "";
        // A discount of 0.8 gives (1 - 0.8) * 100 = 20, shown as "-20%". This tag never shows the
        // time left, which only keeps the refresh going.
        limitTimeDiscountTxt.Value = limitDiscountTime > 0
            ? string.Format(CultureInfo.InvariantCulture, "-{0}%", MathF.Round((1 - ItemData.discount) * 100))
            : "";
    }

    private void SetItemUnlockState() => ShowLook(isLocked: false);

    private void SetItemLockState() => ShowLook(isLocked: true);

    private void ShowLook(bool isLocked)
    {
        var isFree = propsState == PropsState.TIME_USE;
        bgImage.Sprite = bgSprites[isLocked ? 1 : 0];
        Common.SetImgGray(icon, isLocked);
        padlock.SetActive(isLocked);
        itemCountTxt.Value = ItemData.count.ToString(CultureInfo.InvariantCulture);
        // A count of 3 shows the badge; 0 shows the plus, or just the padlock while locked. A free
        // use hides both badge and plus, since it does not draw on the stock shown.
        countBg.SetActive(!isFree && ItemData.count > 0);
        plusSign.SetActive(!isFree && !isLocked && ItemData.count <= 0);
    }
}
