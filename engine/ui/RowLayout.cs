/*
 * Sizes a row as the sum of the children's widths plus the gaps by the tallest child, then walks a
 * left edge across the block to hand out slots.
 */
namespace Glyphvale.Engine;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<Node> children)
    {
        // Three children have two gaps; the Max keeps an empty row at zero width instead of minus
        // one gap.
        var size = new Vector2(Spacing * Math.Max(0, children.Count - 1), 0);
        foreach (var child in children)
        {
            size = new Vector2(size.X + child.Size.X, MathF.Max(size.Y, child.Size.Y));
        }

        return size;
    }

    private protected override void Place(List<Node> children, Rect block)
    {
        var left = block.Min.X;
        foreach (var child in children)
        {
            // The slot is as wide as the child but as high as the whole block.
            PlaceInSlot(child, new Rect(block.Min with { X = left }, block.Size with { X = child.Size.X }));
            left += child.Size.X + Spacing;
        }
    }
}
