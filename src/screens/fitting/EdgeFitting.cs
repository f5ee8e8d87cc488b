namespace Glyphvale;

/// <summary>The ways in which a node makes room for an obstacle at an edge of the display.</summary>
public static class EdgeFitting
{
    /// <summary>A node that is stretched vertically lowers its top edge; any other grows taller.</summary>
    public static void Resize(Node node, float amount)
    {
        if (IsStretchedVertically(node))
        {
            node.OffsetMax -= new Vector2(0, amount);
        }
        else
        {
            node.SizeDelta += new Vector2(0, amount);
        }
    }

    /// <summary>A node that is stretched vertically raises its bottom edge; any other moves up.</summary>
    public static void Raise(Node node, float amount)
    {
        if (IsStretchedVertically(node))
        {
            node.OffsetMin += new Vector2(0, amount);
        }
        else
        {
            node.AnchoredPosition += new Vector2(0, amount);
        }
    }

    private static bool IsStretchedVertically(Node node) => node.AnchorMin.Y < node.AnchorMax.Y;
}
