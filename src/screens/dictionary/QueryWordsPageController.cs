using System.Collections;

namespace Glyphvale;

/// <summary>
/// A page of definitions for each word, side by side in a scroll view. It takes every drag itself: one that runs mostly up or
/// down scrolls the page in view, any other slides the pages, and on release they settle on the nearest page.
/// </summary>
public sealed class QueryWordsPageController : Component, IDragHandler, IWheelHandler
{
    /// <summary>How close to its page the pager has come when it stops sliding, in page positions.</summary>
    private const float SnapTolerance = 0.001f;

    /// <summary>The pause after a release, in seconds, before the pager looks for its nearest page once more.</summary>
    private const float SecondSettleSeconds = 0.2f;

    private static readonly Vector2 WellRim = new(6, 8);

    private bool isSnapping;
    private Routine? secondSettle;

    public event Action<QueryWordsPageController>? OnPageChanged;

    /// <summary>Holds the pages in a row; it moves sideways only in <see cref="DictionaryType.LIST"/>.</summary>
    public required ScrollView m_ParentScrollView { get; init; }

    public required Template m_WordExplainModel { get; init; }

    /// <summary>The scroll view of the current page.</summary>
    public ScrollView? m_SonScrollView { get; private set; }

    /// <summary>Pages made so far. They are kept for later words.</summary>
    public List<WordExplain> m_WordExplainList { get; } = [];

    public List<ScrollView> m_VScrollRectList { get; } = [];

    public int m_nPageCount { get; private set; }

    public int m_nCurrentPage { get; private set; }

    /// <summary>How quickly the pages slide to their target, per second.</summary>
    public float m_fSmoothing { get; init; } = 10;

    /// <summary>Each page's horizontal position in the parent view, from 0 to 1.</summary>
    public float[] m_PageArray { get; private set; } = [];

    public float m_fTargetHorizontalPosition { get; private set; }

    public bool m_bIsDraging { get; private set; }

    public List<string> m_WordList { get; private set; } = [];

    public Dictionary<string, WordExplainData> m_WordExplainDic { get; private set; } = [];

    public DictionaryType m_CurrentDictionaryType { get; private set; }

    /// <summary>The horizontal position that one page takes up.</summary>
    public float m_fPagePercent { get; private set; }

    public float m_fCurrrentHorizontalPos { get; private set; }

    /// <summary>
    /// The share of a page by which the pages may slide while a drag can still scroll the page in view; past it, the drag
    /// only slides.
    /// </summary>
    public float m_fBeyondCurrentPageX { get; init; } = 0.2f;

    /// <summary>Whether a drag that runs mostly up or down scrolls the current page.</summary>
    public bool m_bIsVerticalScrollStatus { get; private set; } = true;

    public int CurrentPage => m_nCurrentPage;

    public int PageCount => m_nPageCount;

    private Node Pages => m_ParentScrollView.Content;

    private Vector2 PageSize => m_ParentScrollView.Node.Size;

    /// <summary>A pager of pages of this size, in a hollow of the panel.</summary>
    public static QueryWordsPageController AddTo(Node parent, Vector2 pageSize)
    {
        var well = parent.AddWell(pageSize.X + (2 * WellRim.X), pageSize.Y + (2 * WellRim.Y)).Named("Definitions");
        var view = well.AddChild("Pager").Sized(pageSize.X, pageSize.Y).Add<Mask>().Node;
        var pages = new ScrollView { Content = view.AddChild("Pages"), Horizontal = true, Vertical = false, TakesPointer = false };
        return view.Add(new QueryWordsPageController
        {
            m_ParentScrollView = view.Add(pages),
            m_WordExplainModel = WordExplain.Model(pageSize),
        });
    }

    /// <param name="initPage">The page to show first; by default the last word's.</param>
    public void SetData(IReadOnlyList<string> words, DictionaryType type, int? initPage = null)
    {
        m_CurrentDictionaryType = type;
        m_ParentScrollView.Horizontal = type == DictionaryType.LIST;
        m_bIsVerticalScrollStatus = true;
        m_WordList = [.. words];
        m_WordExplainDic = m_WordList.Distinct()
            .ToDictionary(word => word, word => DictionaryManager.GetValue(word) ?? new WordExplainData { Word = word });

        m_nPageCount = m_WordList.Count;
        m_PageArray = [.. Enumerable.Range(0, m_nPageCount).Select(page => m_nPageCount > 1 ? page / (m_nPageCount - 1f) : 0)];
        m_fPagePercent = m_nPageCount > 1 ? 1f / (m_nPageCount - 1) : 1;
        ShowPages();
        SetPageImmediately(initPage ?? m_nPageCount - 1);
    }

    public void SetPageImmediately(int page)
    {
        if (page < 0 || page >= m_nPageCount)
        {
            return;
        }

        StopSnapping();
        m_ParentScrollView.NormalizedPosition = m_ParentScrollView.NormalizedPosition with { X = m_PageArray[page] };
        Become(page);
    }

    public void NextPage() => SlideTo(m_nCurrentPage + 1);

    public void PrePage() => SlideTo(m_nCurrentPage - 1);

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopSnapping();
        m_bIsDraging = true;
        m_ParentScrollView.OnBeginDrag(pointer);
        m_SonScrollView?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var step = Vector2.Abs(pointer.Delta);
        if (m_bIsVerticalScrollStatus && step.X < step.Y && m_SonScrollView is { } page)
        {
            page.OnDrag(pointer);
        }
        else
        {
            m_ParentScrollView.OnDrag(pointer);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        m_ParentScrollView.OnEndDrag(pointer);
        m_SonScrollView?.OnEndDrag(pointer);
        m_bIsDraging = false;
        SettleOnNearestPage();
        secondSettle?.Stop();
        secondSettle = StartRoutine(SettleAgain());
    }

    public void OnWheel(PointerEvent pointer) => m_SonScrollView?.OnWheel(pointer);

    protected override void OnCreate() => m_ParentScrollView.Scrolled += OnParentScrolled;

    protected override void OnDisable()
    {
        StopSnapping();
        m_bIsDraging = false;
    }

    protected override void Update()
    {
        if (!isSnapping)
        {
            return;
        }

        var position = m_ParentScrollView.NormalizedPosition;
        var x = float.Lerp(position.X, m_fTargetHorizontalPosition, MathF.Min(1, Time.RealDelta * m_fSmoothing));
        if (MathF.Abs(x - m_fTargetHorizontalPosition) < SnapTolerance)
        {
            (x, isSnapping) = (m_fTargetHorizontalPosition, false);
            secondSettle?.Stop();
        }

        m_ParentScrollView.NormalizedPosition = position with { X = x };
    }

    /// <summary>Past a fifth of a page sideways, a drag no longer scrolls the page up or down.</summary>
    private void OnParentScrolled(Vector2 position)
    {
        if (m_CurrentDictionaryType == DictionaryType.LIST && m_nPageCount > 1)
        {
            m_bIsVerticalScrollStatus =
                MathF.Abs(position.X - m_fCurrrentHorizontalPos) <= m_fPagePercent * m_fBeyondCurrentPageX;
        }
    }

    private void ShowPages()
    {
        while (m_WordExplainList.Count < m_nPageCount)
        {
            var page = m_WordExplainModel.Instantiate<WordExplain>(Pages);
            page.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, m_WordExplainList.Count * PageSize.X, 0).Scaled(1);
            m_WordExplainList.Add(page);
            m_VScrollRectList.Add(page.scrollView);
        }

        Pages.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, 0).Sized(m_nPageCount * PageSize.X, PageSize.Y);
        foreach (var (index, page) in m_WordExplainList.Index())
        {
            page.Node.Active = index < m_nPageCount;
            if (index < m_nPageCount)
            {
                page.SetText(m_WordExplainDic[m_WordList[index]].PageText());
            }
        }
    }

    private void SlideTo(int page)
    {
        if (page >= 0 && page < m_nPageCount)
        {
            LeaveFor(page);
            isSnapping = true;
        }
    }

    /// <summary>The page whose position is nearest to the pager's; of two as near, the first.</summary>
    private void SettleOnNearestPage()
    {
        var x = m_ParentScrollView.NormalizedPosition.X;
        if (m_nPageCount > 0)
        {
            LeaveFor(Enumerable.Range(0, m_nPageCount).MinBy(page => MathF.Abs(m_PageArray[page] - x)));
            isSnapping = true;
        }
    }

    /// <summary>Slides that end in a throw may overshoot the page that the release chose.</summary>
    private IEnumerator SettleAgain()
    {
        yield return Wait.RealSeconds(SecondSettleSeconds);
        if (!m_bIsDraging)
        {
            SettleOnNearestPage();
        }
    }

    /// <summary>The page that is left behind goes back to its top, for the next visit.</summary>
    private void LeaveFor(int page)
    {
        if (page != m_nCurrentPage && m_nCurrentPage < m_nPageCount)
        {
            m_WordExplainList[m_nCurrentPage].ScrollToTop();
        }

        Become(page);
    }

    private void Become(int page)
    {
        m_nCurrentPage = page;
        m_fTargetHorizontalPosition = m_fCurrrentHorizontalPos = m_PageArray[page];
        m_SonScrollView = m_VScrollRectList[page];
        OnPageChanged?.Invoke(this);
    }

    private void StopSnapping()
    {
        isSnapping = false;
        secondSettle?.Stop();
    }
}
