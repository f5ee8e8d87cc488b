namespace Glyphvale.Engine;

/// <summary>
/// Moves its content inside its own rectangle by drag, inertia and mouse wheel; content smaller than the view rests at the
/// upper left. A drag along an axis that it does not scroll goes to an outer view. Pair it with a <see cref="Mask"/>.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 120;
    private const float SpeedKeptPerSecond = 0.135f;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 20;
    private const float RubberReach = 180;
    private const float RestingSpeed = 5;

    private Vector2 grabbedAt;
    private Vector2 offsetWhenGrabbed;
    private Vector2 lastOffset;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of this node.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>False leaves the pointer to an owner that passes drags on by itself.</summary>
    public bool TakesPointer { get; set; } = true;

    public bool IsDragging { get; private set; }

    public Vector2 Velocity { get; set; }

    /// <summary>From 0 to 1 on each axis: (0, 0) shows the content's lower-left corner.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Travel.X > 0 ? -Offset.X / Travel.X : 0, Travel.Y > 0 ? 1 - (Offset.Y / Travel.Y) : 1);
        set
        {
            Offset = new Vector2(-value.X, 1 - value.Y) * Travel;
            Velocity = Vector2.Zero;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Travel => Vector2.Max(Vector2.Zero, Content.Size - Node.Size);

    /// <summary>From the view's upper-left corner to the content's.</summary>
    private Vector2 Offset
    {
        get => Content.LocalPosition + UpperLeft(Content.Rect) - UpperLeft(Node.Rect);
        set => Content.AnchoredPosition += value - Offset;
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer)
    {
        var reach = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return reach.X > reach.Y ? Horizontal : Vertical;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, Velocity) = (true, Vector2.Zero);
        (grabbedAt, offsetWhenGrabbed) = (Node.ScreenToLocal(pointer.PressPosition), Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = offsetWhenGrabbed + ((Node.ScreenToLocal(pointer.Position) - grabbedAt) * Axes);
        if (IsDragging && float.IsFinite(wanted.X))
        {
            var excess = Excess(wanted);
            Offset = wanted - excess + (excess * RubberReach / (new Vector2(RubberReach) + Vector2.Abs(excess)));
        }
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        // A plain wheel also turns a view that scrolls only sideways.
        var notches = Vertical ? pointer.Delta : new Vector2(pointer.Delta.X - pointer.Delta.Y, 0);
        var wanted = Offset - (notches * WheelStep * Axes);
        (Offset, Velocity) = (wanted - Excess(wanted), Vector2.Zero);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        var seconds = Node.Stage.Clock.RealDelta;
        if (!IsDragging)
        {
            Coast(seconds);
        }
        else if (HasInertia && seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Offset - lastOffset) / seconds, MathF.Min(1, seconds * SpeedSmoothing));
        }

        if (Offset != lastOffset)
        {
            lastOffset = Offset;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    private static Vector2 UpperLeft(Rect rect) => new(rect.Min.X, rect.Max.Y);

    private Vector2 Excess(Vector2 offset) =>
        (offset - Vector2.Clamp(offset, new Vector2(-Travel.X, 0), new Vector2(0, Travel.Y))) * Axes;

    private void Coast(float seconds)
    {
        var excess = Excess(Offset);
        var spring = MathF.Exp(-SpringRate * seconds);
        Velocity *= excess == Vector2.Zero ? MathF.Pow(SpeedKeptPerSecond, seconds) : spring * spring;
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity;
        Content.AnchoredPosition += (Velocity * seconds) - (excess * (excess.Length() < 0.5f ? 1 : 1 - spring));
    }
}
