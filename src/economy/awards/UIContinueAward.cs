namespace Glyphvale;

/// <summary>The items that come with a continue: their icons in a row, with a plus between them.</summary>
public sealed class UIContinueAward : Component
{
    /// <summary>Up to this many items are shown larger.</summary>
    private const int FewItems = 2;

    private readonly List<UIContinueAddItem> m_AwardItemList = [];

    public static UIContinueAward AddTo(Node parent) => parent.AddRow(0).Named("Awards").Add<UIContinueAward>();

    public void SetData(List<int> ids)
    {
        while (m_AwardItemList.Count < ids.Count)
        {
            m_AwardItemList.Add(UIContinueAddItem.AddTo(Node));
        }

        foreach (var (index, item) in m_AwardItemList.Index())
        {
            item.SetActive(index < ids.Count);
            if (index < ids.Count)
            {
                item.SetData(ids[index], size: ids.Count > FewItems ? 136 : 168, isLast: index == ids.Count - 1);
            }
        }
    }
}
