namespace Glyphvale;

/// <summary>Pages side by side, each as large as this node, of which it shows one. Only one slide runs at a time.</summary>
public class PageableView : Component
{
    private const int NoPage = -1;

    private readonly List<PageView> pageViewList = [];
    private Vector2 pageSize;
    private int mCurrentPage = NoPage;
    private int mNumPages;
    private Tween? mSlideTweener;

    /// <summary>Carries how far the pages have just moved to the right.</summary>
    public event Action<float>? OnMoving;

    public event Action<PageView>? OnPageWillEnter;

    public event Action<PageView>? OnPageDidEnter;

    public event Action<PageView>? OnPageWillExit;

    public event Action<PageView>? OnPageDidExit;

    /// <summary>The parent of the pages, which is what moves.</summary>
    public required Node container { get; init; }

    public float transitionDuration { get; init; } = 0.8f;

    public int CurrentPage => mCurrentPage;

    public int PageCount => mNumPages;

    /// <summary>The page in view, with a fraction while it lies between two.</summary>
    protected float ScrolledPages => container.Pivot.X - (ContainerX / pageSize.X);

    private float ContainerX => container.AnchoredPosition.X;

    public void Init(IEnumerable<PageView> pages, int initPage)
    {
        pageViewList.Clear();
        pageViewList.AddRange(pages);
        (mCurrentPage, mNumPages, pageSize) = (initPage, pageViewList.Count, Node.Size);
        PlaceInRow(container, -pageSize.X * initPage, pageSize);
        foreach (var (index, page) in pageViewList.Index())
        {
            PlaceInRow(page.Node, pageSize.X * index, pageSize);
            page.OnCreate(this);
        }

        OnInited();
    }

    public virtual void Dispose()
    {
        KillAnimation();
        pageViewList.ForEach(page => page.OnDispose(this));
        pageViewList.Clear();
        (mCurrentPage, mNumPages) = (NoPage, 0);
    }

    /// <summary>Jumps to a page, unless it is the current one.</summary>
    public void SetPageTo(int page)
    {
        if (page != mCurrentPage)
        {
            SlideToPage(page, animated: false);
        }
    }

    public void SlideToPage(int page, bool animated)
    {
        KillAnimation();
        var (from, to) = (mCurrentPage, ClampPage(page));
        mCurrentPage = to;
        OnPageChanged(animated);
        if (from != to)
        {
            OnPageWillEnter?.Invoke(pageViewList[to]);
            OnPageWillExit?.Invoke(pageViewList[from]);
        }

        var target = pageSize.X * (container.Pivot.X - to);
        if (animated)
        {
            mSlideTweener = Tween.Value(ContainerX, target, transitionDuration, ScrollTo)
                .SetEase(Ease.OutExpo)
                .SetTarget(container)
                .OnComplete(() => FinishSlide(from, to));
        }
        else
        {
            ScrollTo(target);
            FinishSlide(from, to);
        }
    }

    public void ScrollBy(float dx) => ScrollTo(ContainerX + dx);

    /// <param name="dx">The drag; one to the left brings the next page in, one to the right the previous.</param>
    public void SlideToNext(float dx) => SlideToPage(mCurrentPage + (dx <= 0 ? 1 : -1), animated: true);

    public void SlideToNearest() => SlideToPage((int)MathF.Round(ScrolledPages, MidpointRounding.ToEven), animated: true);

    public int ClampPage(int page) => Math.Max(Math.Min(page, mNumPages - 1), 0);

    public virtual void KillAnimation()
    {
        mSlideTweener?.Kill();
        mSlideTweener = null;
        container.KillTweens();
    }

    /// <summary>Stands a node on its parent's bottom edge, this far from the left one.</summary>
    protected static void PlaceInRow(Node node, float left, Vector2 size) =>
        node.At(Anchor.BottomLeft, left + (node.Pivot.X * size.X), node.Pivot.Y * size.Y).Sized(size.X, size.Y);

    protected virtual void OnInited()
    {
    }

    /// <summary>Runs at the start of every slide, also of one that returns to the same page.</summary>
    protected virtual void OnPageChanged(bool animated)
    {
    }

    private void ScrollTo(float x)
    {
        var dx = x - ContainerX;
        container.At(x, container.AnchoredPosition.Y);
        OnMoving?.Invoke(dx);
    }

    private void FinishSlide(int from, int to)
    {
        mSlideTweener = null;
        if (from != to)
        {
            OnPageDidExit?.Invoke(pageViewList[from]);
            OnPageDidEnter?.Invoke(pageViewList[to]);
        }
    }
}
