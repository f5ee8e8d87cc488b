namespace UI.Components;

/// <summary>A line of views that follows the pointer, and settles on one of them when it is let go.</summary>
public sealed class CarouselViewController : Component, IDragHandler
{
    /// <summary>The share of the remaining way that it covers in a second.</summary>
    private const float SettleRate = 20;

    private const float ArrivalDistance = 0.00001f;

    private int currentIndex = -1;
    private Vector2 initAnchoredPosition;
    private Vector2 viewSize;
    private Vector2 preferredPosition;
    private bool dragging;
    private bool dirty;
    private bool animated;
    private float distance;

    public Direction direction { get; init; } = Direction.Horizontal;

    /// <summary>The parent of the views, as large as one of them.</summary>
    public required Node content { get; init; }

    public TabHeader? header { get; init; }

    public required CarouselView[] views { get; init; }

    /// <summary>How far a drag must go into another view to reach it.</summary>
    public float threshold { get; init; } = 200;

    public int PageCount => views.Length;

    public int CurrentIndex => currentIndex;

    private Vector2 Axis => direction == Direction.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private float ViewLength => Vector2.Dot(viewSize, Axis);

    public void SetIndex(int index, bool animated)
    {
        index = Math.Max(Math.Min(index, PageCount - 1), 0);
        if (index != currentIndex)
        {
            (currentIndex, preferredPosition) = (index, initAnchoredPosition - (Axis * ViewLength * index));
            (this.animated, dirty) = (animated, true);
        }
    }

    public void SetDirty(bool value) => dirty = value;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        (distance, dirty, animated, dragging) = (0, false, false, PageCount > 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (dragging)
        {
            distance += Vector2.Dot(pointer.Delta, Axis);
            PlaceContent(content.AnchoredPosition + (pointer.Delta * Axis));
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (!dragging)
        {
            return;
        }

        var (wholeViews, rest) = ((int)(distance / ViewLength), distance % ViewLength);
        (distance, dragging) = (0, false);
        SetIndex(currentIndex - wholeViews - (MathF.Abs(rest) >= threshold ? MathF.Sign(rest) : 0), animated: true);

        // A drag that ends on the view where it began has to slide back as well.
        (animated, dirty) = (true, true);
    }

    protected override void OnCreate()
    {
        (initAnchoredPosition, viewSize) = (content.AnchoredPosition, content.Size);
        foreach (var (index, view) in views.Index())
        {
            view.Node.AnchoredPosition = (view.Node.AnchoredPosition * (Vector2.One - Axis)) + (Axis * ViewLength * index);
        }

        if (currentIndex < 0)
        {
            SetIndex(0, animated: false);
        }
    }

    protected override void LateUpdate()
    {
        if (!dirty)
        {
            return;
        }

        var here = content.AnchoredPosition;
        var next = Vector2.Lerp(here, preferredPosition, animated ? MathF.Min(Time.Delta * SettleRate, 1) : 1);
        dirty = Vector2.Distance(next, preferredPosition) > ArrivalDistance;
        animated &= dirty;
        PlaceContent(dirty ? next : preferredPosition);
    }

    private void PlaceContent(Vector2 position)
    {
        content.AnchoredPosition = position;
        var travelled = Vector2.Dot(initAnchoredPosition - position, Axis);
        header?.SetRatio(PageCount > 1 ? travelled / (ViewLength * (PageCount - 1)) : 0);
    }
}
