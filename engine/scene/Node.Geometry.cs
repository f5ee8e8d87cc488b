namespace Glyphvale.Engine;

// Every value is right as soon as any other has been set. Only sizes are kept, since one takes the sizes of all
// the ancestors: any change to a size, an anchor or a parent anywhere on the stage drops every kept size.
public sealed partial class Node
{
    private long sizeVersion = -1;
    private Vector2 size;

    /// <summary>The lower-left anchor, as a share of the parent's rectangle. Anchors that differ stretch the node.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => SetSizing(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => SetSizing(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of its own rectangle, as a share, that the node is placed by and turns and scales around.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors, in canvas units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the rectangle between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => SetSizing(ref field, value);
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent. Not wrapped at a full turn.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get
        {
            var version = Stage.Versions.Sizes;
            if (sizeVersion != version)
            {
                (size, sizeVersion) = (AnchoredSize + SizeDelta, version);
            }

            return size;
        }

        set => SizeDelta = value - AnchoredSize;
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The lower-left corner's distance from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's distance from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's distance from the parent's pivot, in canvas units.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in world units. Under a parent that is scaled to nothing, setting it has no effect.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation / Canvas.UnitsPerWorldUnit;
        set => LocalPosition = Parent?.WorldToLocal(value) is { } local && float.IsFinite(local.X) ? local : LocalPosition;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The upright rectangle around this node, in screen points.</summary>
    public Rect ScreenRect => Rect.Transformed(Matrix * Matrix3x2.CreateTranslation(Canvas.Size / 2));

    internal Matrix3x2 LocalMatrix => Placement.Matrix(LocalPosition, Rotation, Scale);

    /// <summary>From this node's space to canvas units around the canvas's centre.</summary>
    internal Matrix3x2 Matrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.Matrix;

    private Vector2 AnchoredSize => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? default : (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot) * Parent.Size;

    public Vector2 LocalToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix) / Canvas.UnitsPerWorldUnit;

    /// <summary>Not a number while the node is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 worldPoint)
    {
        Matrix3x2.Invert(Matrix, out var inverse);
        return Vector2.Transform(worldPoint * Canvas.UnitsPerWorldUnit, inverse);
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => WorldToLocal(Canvas.ScreenToWorld(screenPoint));

    private void SetSizing(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Stage.Versions.SizesChanged();
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    private void TakeGeometryOf(Node other)
    {
        (AnchorMin, AnchorMax, Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (AnchoredPosition, SizeDelta, Scale, Rotation) = (other.AnchoredPosition, other.SizeDelta, other.Scale, other.Rotation);
    }
}
