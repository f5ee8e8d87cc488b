using System.Globalization;
using System.Text;

namespace Glyphvale;

/// <summary>One row of a shop cell: an icon, a count and, for an item that lasts a while, how long it lasts.</summary>
public sealed partial class ProductItem : Component
{
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;
    private const string CoinSprite = "img_iap1";

    public Image icon { get; private set; } = null!;

    public Text countText { get; private set; } = null!;

    /// <summary>Rows without room for a duration have none.</summary>
    public Node? limitTimeObj { get; private set; }

    public Text? limitTimeText { get; private set; }

    /// <param name="sprite">None shows the plain coin.</param>
    public void SetCoinCount(int count, Sprite? sprite)
    {
        Node.Active = true;
        icon.Sprite = sprite ?? ResourceManager.LoadSprite(ShopArt.ItemAtlas, CoinSprite);
        countText.Value = Count(count);
        SetLimitTime(0);
    }

    public void SetData(Sprite? sprite, int count)
    {
        Node.Active = true;
        icon.Sprite = sprite;
        countText.Value = Count(count);
    }

    /// <summary>An item that the Item table does not know hides the whole row.</summary>
    public void SetData(int itemId, int count)
    {
        if (TableManager.TableItem.GetElement(itemId) is not { } item)
        {
            Node.Active = false;
            return;
        }

        SetData(ResourceManager.LoadSprite(ShopArt.ItemAtlas, item.ItemIcon), count);
        SetLimitTime(item.LimitTime);
    }

    public void SetLimitTime(int seconds)
    {
        if (limitTimeObj is null)
        {
            return;
        }

        limitTimeObj.Active = seconds > 0;
        if (seconds > 0 && limitTimeText is not null)
        {
            limitTimeText.Value = Duration(seconds);
        }
    }

    /// <summary>Whole hours, minutes and seconds, each left out when there are none: 5400 reads 1h30min.</summary>
    public static string Duration(int seconds)
    {
        var (hours, minutes, rest) = (seconds / SecondsPerHour, seconds % SecondsPerHour / SecondsPerMinute, seconds % SecondsPerMinute);
        var text = new StringBuilder();
        if (hours > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $"{hours}h");
        }

        if (minutes > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $"{minutes}min");
        }

        if (rest > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $"{rest}s");
        }

        return text.ToString();
    }

    private static string Count(int count) => "x" + count.ToString(CultureInfo.InvariantCulture);
}
