/*
 * Runs one prop slot on the start screen: locked, free for a time, selectable or out of stock.
 * SetData leads to Refresh, which unlocks the prop if its level has come, reads the timed state,
 * takes the selection from LevelManager.levelOutProps and redraws through ShowLook. Update does
 * two jobs: it presents a fresh unlock after a short delay, one slot at a time, and once a second
 * follows a running timed effect until it ends. Taps either toggle the selection and report it
 * through the callback, open the purchase dialog or name the level that opens the prop.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>
/// The slot of a prop that can be taken into a level. It looks selected exactly while the prop is on the next level's list, so
/// a refresh keeps the player's choice.
/// </summary>
public sealed partial class UIGameOutItem : Component
{
    private const string Atlas = "Atlas_LevelStart";
    private const long NotRunning = -1;
    private const float PromptFadeSeconds = 0.5f;
    private const float UnlockDelaySeconds = 0.1f;
    private const float PunchPeriodSeconds = 4;
    private const float PunchSeconds = 2;
    private const float PunchDegrees = 15;

    private Image bgImage = null!;
    private Image icon = null!;
    private Image selectImg = null!;
    private Labelled countBadge = null!;
    private Image addImg = null!;
    private Labelled limitTimeDiscount = null!;
    private Labelled limitTimeUse = null!;
    private Button selectBtn = null!;
    private Button addBtn = null!;
    private Button lockGroup = null!;
    private Text lockLevelTxt = null!;
    private ItemItemData row = null!;
    private Action<bool, int>? callback;
    private bool isSelect;
    private int curLevel;
    private long limitUseTime = NotRunning;
    private long limitDiscountTime = NotRunning;
    private PropsState propsState;
    private float timer;

    /// <summary>The seconds until a fresh unlock is presented; null when none is waiting.</summary>
    private float? unlockDelay;

    private bool isPresentingUnlock;

    public ItemData ItemData { get; private set; } = null!;

    /// <summary>
    /// Items that need no lock are open from the start, whatever completeUnlock says.
    /// </summary>
    private bool IsLocked => ItemData.needLock && !ItemData.completeUnlock;

    private bool IsFree => propsState == PropsState.TIME_USE;

    /// <param name="level">The level that is about to start.</param>
    /// <param name="callback">Takes whether the prop is selected now, and its id.</param>
    public void SetData(int level, ItemData itemData, Action<bool, int>? callback)
    {
        (curLevel, ItemData, this.callback) = (level, itemData, callback);
        row = TableManager.TableItem.GetElement(itemData.id)!;
        Refresh();
    }

    protected override void OnCreate()
    {
        selectBtn.Clicked += ToggleSelection;
        addBtn.Clicked += OpenPurchase;
        lockGroup.Clicked += () =>
            PromtManager.Instance.ShowPrompt(LanguageManager.Format("Item_unlock_des1", row.OpenLevel), PromptFadeSeconds);
    }

    // Time has passed if the purchase screen stood in for this one.
    protected override void OnEnable() => FollowTimedState();

    protected override void Update()
    {
        // With no unlock waiting this stays null, and null <= 0 is false, so the check below
        // fails.
        unlockDelay -= Time.Delta;
        // When several props unlock at once, their delays run out together. The first slot to get
        // here raises its flag and the others wait, their delay sinking further below zero, until
        // it is cleared.
        if (unlockDelay <= 0 && !Node.Parent!.GetAllInChildren<UIGameOutItem>().Any(slot => slot.isPresentingUnlock))
        {
            PresentUnlock();
        }

        timer += Time.Delta;
        if (timer >= 1)
        {
            timer = 0;
            FollowTimedState();
        }
    }

    private void Refresh()
    {
        // Comes first because everything after it depends on IsLocked. With an OpenLevel of 12,
        // the prop stays locked at level 11 and unlocks at 12.
        if (IsLocked && row.OpenLevel <= curLevel)
        {
            Unlock();
        }

        ApplyTimedState();
        if (IsFree && !IsLocked)
        {
            // A free prop goes along without a tap. FollowTimedState takes it off the list when
            // the free period ends.
            LevelManager.levelOutProps.TryAdd(row.Id);
        }

        // A free prop is on the list but is not drawn as selected; its own tag marks it instead.
        isSelect = !IsFree && LevelManager.levelOutProps.TryContain(row.Id);
        icon.Sprite = ResourceManager.LoadSprite("Atlas_Item", row.ItemIcon);
        lockLevelTxt.Value = LanguageManager.Format("prop_slot_level", row.OpenLevel);
        ShowLook();
        RestartPunch();
    }

    private void ApplyTimedState()
    {
        ItemData.GetPropsStateAndTime(out propsState, out var secondsLeft);
        // IsFree reads propsState, so it is valid here only because the call above has just set
        // it.
        limitUseTime = IsFree ? secondsLeft : NotRunning;
        limitDiscountTime = propsState == PropsState.TIME_DISCOUNT ? secondsLeft : NotRunning;
        limitTimeUse.Node.Active = IsFree;
        limitTimeDiscount.Node.Active = propsState == PropsState.TIME_DISCOUNT;
        limitTimeUse.Label.Value = limitUseTime > 0 ? TimeUtils.GetCountDownTimeFormat((int)limitUseTime, TimeFormat.AUTO) : "";
        limitTimeDiscount.Label.Value = limitDiscountTime > 0 ? new Discount(ItemData.discount).Label : "";
    }

    private void FollowTimedState()
    {
        var running = propsState;
        // Also covers the time before SetData, when propsState has its default of NORMAL and
        // ItemData is still null. An effect that starts while the slot is NORMAL is not noticed
        // here but at the next SetData.
        if (running == PropsState.NORMAL)
        {
            return;
        }

        ApplyTimedState();
        // While the same effect runs on, the new countdown text is enough; a full Refresh would
        // also restart the icon's punch each second.
        if (propsState == running)
        {
            return;
        }

        // The player never chose a free prop, so it must not stay on the list and be paid for.
        if (running == PropsState.TIME_USE)
        {
            LevelManager.levelOutProps.TryRemove(row.Id);
        }

        // Follows the removal, since Refresh takes the selection from the list.
        Refresh();
    }

    private void ShowLook()
    {
        var isStocked = ItemData.count > 0;
        // A locked or free prop offers no choice. Otherwise the stock decides between the two
        // buttons: with 2 in stock a tap selects, with 0 it opens the purchase. A free, unlocked
        // slot has no active tap area.
        var isChoice = !IsLocked && !IsFree;
        var background = IsLocked ? "bg_icon_props_lock" : isSelect ? "bg_icon_props_selected" : "bg_icon_props_normal";
        bgImage.Sprite = ResourceManager.LoadSprite(Atlas, background);
        Common.SetImgGray(icon, IsLocked);
        lockGroup.SetActive(IsLocked);
        selectImg.SetActive(isSelect);
        countBadge.Label.Value = ItemData.count.ToString(CultureInfo.InvariantCulture);
        countBadge.Node.Active = isStocked && !IsFree && !isSelect;
        selectBtn.SetActive(isChoice && isStocked);
        addBtn.SetActive(isChoice && !isStocked);
        addImg.SetActive(isChoice && !isStocked);
    }

    /// <summary>The first stock and the mark go into one save, so that a crash cannot grant the stock twice.</summary>
    private void Unlock()
    {
        ItemData.count += row.Initial;
        // Makes IsLocked false, so later refreshes do not add the initial stock again.
        ItemData.completeUnlock = true;
        GameData.Current.Save();
        unlockDelay = UnlockDelaySeconds;
    }

    /// <summary>
    /// Clearing the delay keeps Update from presenting the same unlock on the next frame, and the
    /// flag holds back the other slots until OnUnlockPresented.
    /// </summary>
    private void PresentUnlock()
    {
        (unlockDelay, isPresentingUnlock) = (null, true);
        UIManager.Instance.ShowUiWithAction<UIPropsUnlock>(
            UIModuleEnum.UIGAME_UNLOCK_PROPS, screen => screen.SetData(row.Id, OnUnlockPresented, isIn: false));
    }

    private void OnUnlockPresented()
    {
        isPresentingUnlock = false;
        // The presentation ends much later than it starts, and the slot may have been destroyed by
        // then.
        if (!IsAlive)
        {
            return;
        }

        // Selects the new prop for the player, through ToggleSelection so that the callback hears
        // of it. A prop already selected is left out, because toggling would deselect it.
        if (selectBtn.Node.Active && !isSelect)
        {
            ToggleSelection();
        }

        RestartPunch();
    }

    private void ToggleSelection()
    {
        // Changes the look but not levelOutProps. The next Refresh reads that list again, so the
        // choice lasts only if the callback has recorded it there.
        isSelect = !isSelect;
        ShowLook();
        callback?.Invoke(isSelect, row.Id);
    }

    private void OpenPurchase()
    {
        UIManager.Instance.HideUI(UIModuleEnum.UIENTERLEVELINFO);
        // The screen's name is passed along so that the purchase dialog reopens it on closing.
        UIManager.Instance.ShowUI<UIBuyProps>(UIModuleEnum.UIBUYPROPS).SetData(row.Id, UIModuleEnum.UIENTERLEVELINFO);
    }

    private void RestartPunch()
    {
        // A punch stopped halfway would leave the icon tilted, so the rotation is reset before a
        // new one starts.
        icon.Node.KillTweens();
        icon.Node.Rotation = 0;
        if (!IsLocked)
        {
            // Punches for 2 seconds, rests for 4 - 2 = 2, and repeats. A locked prop keeps still.
            Tween.Sequence()
                .Append(icon.Node.PunchRotation(PunchDegrees, PunchSeconds, vibrato: 2, elasticity: 1))
                .AppendInterval(PunchPeriodSeconds - PunchSeconds)
                .SetLoops(Tween.Forever)
                .SetTarget(icon.Node);
        }
    }
}
