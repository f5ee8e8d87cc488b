/*
 * Fills a prize's look from its item's table row. SetData sets the icon and count, then leaves the
 * rest to ShowTerms, which a subclass overrides to present other terms.
 */
namespace Glyphvale;

/// <summary>A prize's icon and count, and how long it lasts if it is timed.</summary>
public class UICommonAward : Component
{
    private const float TimePadding = 24;
    private const float TimeHeight = 36;

    public Image iconImg { get; init; } = null!;

    public Text countTxt { get; init; } = null!;

    public Image? timeImg { get; init; }

    public Text timeTxt { get; init; } = null!;

    /// <summary>The time's background sizes itself.</summary>
    public bool autoSizeTimeBg { get; init; }

    public void SetData(int id, int count)
    {
        var item = TableManager.TableItem.GetElement(id)!;
        iconImg.Sprite = ResourceManager.LoadSprite("Atlas_Item", item.ItemIcon);
        countTxt.Value = FormattableString.Invariant($"x{count}");
        ShowTerms(item);
    }

    /// <summary>
    /// Other types pass 0, which hides the time tag even if their row has a LimitTime.
    /// </summary>
    protected virtual void ShowTerms(ItemItemData item) =>
        ShowTime(item.ItemType is PropsTypeEnum.POWER or PropsTypeEnum.LIMITTIME_USE_PROPS ? item.LimitTime : 0);

    protected void ShowTime(int seconds)
    {
        timeImg?.SetActive(seconds > 0);
        if (seconds <= 0)
        {
            return;
        }

        timeTxt.Value = TimeUtils.GetItemLimitTimeFormat(seconds);
        if (!autoSizeTimeBg)
        {
            // Measured from the text, so the text must be set first: one 60 wide gets a tag of 84
            // by 36.
            timeImg?.Sized(timeTxt.PreferredSize.X + TimePadding, TimeHeight);
        }
    }
}
