/*
 * Pairs an icon with a plus sign in one row. SetData sets picture, size and plus anew each time,
 * so a row can be reused for another item or another place in the list.
 */
namespace Glyphvale;

/// <summary>One icon of a <see cref="UIContinueAward"/>, and the plus that follows it.</summary>
public sealed class UIContinueAddItem(Image icon, Text plusSign) : Component
{
    public static UIContinueAddItem AddTo(Node parent)
    {
        var row = parent.AddRow(0).Named("Award");
        return row.Add(new UIContinueAddItem(row.AddChild("Icon").Add<Image>(), row.AddHeadline("+", 60).Sized(40, 60)));
    }

    public void SetData(int id, float size, bool isLast)
    {
        icon.Sized(size).Sprite = ResourceManager.LoadSprite("Atlas_Item", TableManager.TableItem.GetElement(id)!.ItemIcon);
        plusSign.SetActive(!isLast);
    }
}
