namespace Glyphvale;

/// <summary>The items that come with a continue: their icons in a row, with a plus between them.</summary>
public sealed class UIContinueAward : Component
{
    public static UIContinueAward AddTo(Node parent) => parent.AddRow(0).Named("Awards").Add<UIContinueAward>();

    public void SetData(List<int> ids)
    {
        Node.Children.ToList().ForEach(child => child.DestroyNow());
        foreach (var id in ids)
        {
            if (Node.Children.Count > 0)
            {
                Node.AddHeadline("+", 60).Sized(40, 60);
            }

            var icon = ResourceManager.LoadSprite("Atlas_Item", TableManager.TableItem.GetElement(id)!.ItemIcon)!;
            Node.AddImage(icon).Sized(ids.Count > 2 ? 136 : 168);
        }
    }
}
