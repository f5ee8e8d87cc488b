/*
 * Stacks children downwards: LayoutGroup.Arrange passes the block size from Measure back to Place.
 */
namespace Glyphvale.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<Node> children)
    {
        // Three children have two gaps; the Max keeps an empty column from a negative one.
        var size = new Vector2(0, Spacing * Math.Max(0, children.Count - 1));
        foreach (var child in children)
        {
            size = new Vector2(MathF.Max(size.X, child.Size.X), size.Y + child.Size.Y);
        }

        return size;
    }

    private protected override void Place(List<Node> children, Rect block)
    {
        // Y grows upwards, so the walk starts at Max.Y and subtracts.
        var top = block.Max.Y;
        foreach (var child in children)
        {
            PlaceInSlot(child, new Rect(block.Min with { Y = top - child.Size.Y }, block.Size with { Y = child.Size.Y }));
            top -= child.Size.Y + Spacing;
        }
    }
}
