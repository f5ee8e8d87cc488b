namespace Glyphvale.Engine;

/// <summary>Places the node's active children by their sizes, in every frame and on request.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the block of children sits in the node, and each child in its row or column.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the node as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Arranges at once, inner groups first, for code that reads positions before the frame ends.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child)
            {
                child.Get<LayoutGroup>()?.Arrange();
                child.Get<Text>()?.FitNode();
                items.Add(child);
            }
        }

        var block = Measure(items);
        var needed = block + Padding.Total;
        Node.Size = new Vector2(FitsWidth ? needed.X : Node.Size.X, FitsHeight ? needed.Y : Node.Size.Y);
        var corner = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + ((Node.Size - needed) * Alignment);
        Place(items, new Rect(corner, block));
    }

    protected override void OnEnable() => Arrange();

    protected override void LateUpdate() => Arrange();

    private protected abstract Vector2 Measure(List<Node> children);

    private protected abstract void Place(List<Node> children, Rect block);

    private protected void PlaceInSlot(Node child, Rect slot) =>
        child.LocalPosition = slot.Min + ((slot.Size - child.Size) * Alignment) + (child.Size * child.Pivot);
}
