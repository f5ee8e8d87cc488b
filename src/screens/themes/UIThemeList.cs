/*
 * Shows a row for each entry of the Theme table, stacked upwards from the bottom. Init creates the
 * rows with the templates and measures that LayOut has set. SetData relies on those rows: it
 * scrolls to the chapter of the player's level, then has each item check that level.
 */
namespace Glyphvale;

/// <summary>All chapters on a trail that climbs from the first to the last.</summary>
public sealed partial class UIThemeList : BaseUI
{
    private const float ScrollSeconds = 0.2f;

    private ScrollView scrollRect = null!;
    private Template itemPrefab = null!;
    private Template separatorPrefab = null!;
    private Button closeBtn = null!;
    private Insets padding;
    private readonly Vector2 cellSize = new(700, 900);
    private float spacing = 50;
    private Vector2 separatorOffset = new(0, -25);
    private readonly List<ThemeItem> items = [];

    /// <summary>
    /// From one row's bottom to the next: 900 + 130 = 1030 once LayOut has set the spacing.
    /// </summary>
    private float Pitch => cellSize.Y + spacing;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += RespondToEscape;
        AddRows(TableManager.TableTheme.Datas().Count);
    }

    /// <param name="levelFinished">The list opens because the last win has opened a chapter.</param>
    public void SetData(bool levelFinished)
    {
        var level = GameData.Current.UserData.level;
        ScrollTo(Util.ConvertThemeIndexByLevel(level));
        items.ForEach(item => item.CheckIfUnlocked(level, levelFinished));
    }

    public override void RespondToEscape()
    {
        Hide();
        UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI);
    }

    private void AddRows(int count)
    {
        // No gap follows the last row, so one spacing comes off: three chapters take 3 * 1030 -
        // 130 = 2960, before the padding.
        var content = scrollRect.Content.Sized(
            cellSize.X + padding.Left + padding.Right,
            (Pitch * count) - spacing + padding.Bottom + padding.Top - Common.GetHomeIndicatorOffset());
        for (var index = 0; index < count; index++)
        {
            var bottom = padding.Bottom + (Pitch * index);
            if (index > 0)
            {
                separatorPrefab.Instantiate(content).At(Anchor.Bottom, separatorOffset.X, bottom + separatorOffset.Y);
            }

            var item = itemPrefab.Instantiate<ThemeItem>(content).Sized(cellSize.X, cellSize.Y).Pivoted(Anchor.Left)
                .At(Anchor.BottomLeft, (content.Size.X - cellSize.X) / 2, bottom + (cellSize.Y / 2));
            item.SetData(index + 1);
            items.Add(item);
        }
    }

    /// <summary>Centres a chapter. The first and the last rest against the ends of the list.</summary>
    private void ScrollTo(int index)
    {
        var (content, viewHeight) = (scrollRect.Content, scrollRect.Node.Size.Y);
        // With a view 1600 high and 190 below the rows, index 1 gives -(-350 + 1030 + 190) = -870,
        // which brings the row's middle from 1670 to 800, half the view.
        var y = index == 0 ? 0
            : index + 1 < items.Count ? -(((cellSize.Y - viewHeight) / 2) + (Pitch * index) + padding.Bottom)
            : viewHeight - content.Size.Y;
        // Leftover momentum or an earlier tween would pull the content away from the new target.
        scrollRect.Velocity = Vector2.Zero;
        content.KillTweens();
        content.TweenAnchoredY(y, ScrollSeconds);
    }
}
