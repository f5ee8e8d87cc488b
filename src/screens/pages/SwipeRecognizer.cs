namespace Glyphvale;

/// <summary>Lets the pointer drag a pager. A long drag turns exactly one page; a short one settles on the nearest.</summary>
public sealed class SwipeRecognizer : Component, IDragHandler
{
    private bool dragging;
    private bool isMoving;
    private float distance;

    public float dragThreshold { get; init; } = 300;

    /// <summary>Unless the template links one, the pager on this node.</summary>
    public PageableView pageableView
    {
        get => field ??= Node.Require<PageableView>();
        init;
    }

    public bool IsActive { get; set; } = true;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (dragging, isMoving, distance) = (true, false, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsActive || !dragging)
        {
            return;
        }

        if (!isMoving)
        {
            isMoving = true;
            pageableView.KillAnimation();
        }

        distance += pointer.Delta.X;
        pageableView.ScrollBy(pointer.Delta.X);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => EndDrag();

    /// <summary>A hidden node hears of no release, and its pages would stay where the drag left them.</summary>
    protected override void OnDisable() => EndDrag();

    private void EndDrag()
    {
        if (dragging && MathF.Abs(distance) >= dragThreshold)
        {
            pageableView.SlideToNext(distance);
        }
        else if (dragging)
        {
            pageableView.SlideToNearest();
        }

        (dragging, isMoving, distance) = (false, false, 0);
    }
}
