namespace Glyphvale;

/// <summary>A pager with a bar of tabs, and a highlight that travels along the bar as the pages move.</summary>
public sealed class TabController : PageableView
{
    private Vector2 itemSize;

    /// <summary>The tab bar: the parent of the tabs, the separators and the highlight.</summary>
    public required Node bottomContainer { get; init; }

    public required Node highlight { get; init; }

    public required TabEntry[] entries { get; init; }

    /// <summary>Each stands to the right of the tab with its index.</summary>
    public Image[] separators { get; init; } = [];

    /// <summary>The width of the selected tab, in tab widths.</summary>
    public float selectedRatio { get; init; } = 1;

    private Vector2 SelectedSize => itemSize with { X = itemSize.X * selectedRatio };

    public void Init(int initPage) => Init(entries.Select(entry => entry.PageView), initPage);

    public override void Dispose()
    {
        OnMoving -= OnPageMoving;
        base.Dispose();
    }

    protected override void OnInited()
    {
        itemSize = bottomContainer.Size with { X = bottomContainer.Size.X / PageCount };
        foreach (var (page, tab) in entries.Select(entry => entry.Item).Index())
        {
            PlaceInRow(tab.Node, LeftOfTab(page), page == CurrentPage ? SelectedSize : itemSize);
            tab.SetOn(page == CurrentPage, animated: true);
            tab.OnStateChanged += item => OnItemStateChanged(page, item);
        }

        foreach (var (page, separator) in separators.Index())
        {
            PlaceInRow(separator.Node, LeftOfTab(page + 1), separator.Node.Size);
        }

        PlaceHighlight();
        OnMoving += OnPageMoving;
    }

    protected override void OnPageChanged(bool animated)
    {
        Array.ForEach(entries, entry => entry.Item.SetOn(isOn: false, animated));
        entries[CurrentPage].Item.SetOn(isOn: true, animated);
    }

    private float LeftOfTab(int page) => itemSize.X * (page <= CurrentPage ? page : selectedRatio + page - 1);

    private void OnItemStateChanged(int page, TabItem item) => SlideToPage(page, animated: true);

    private void OnPageMoving(float dx) => PlaceHighlight();

    /// <summary>A tab's width for a page. It waits at the bar's end while the pages are dragged past theirs.</summary>
    private void PlaceHighlight() =>
        PlaceInRow(highlight, itemSize.X * Math.Clamp(ScrolledPages, 0, PageCount - 1), SelectedSize);
}
