namespace Glyphvale;

/// <summary>A square that a search has reached, with the cheapest way to it found so far.</summary>
public sealed class AStarNode(Point loc, AStarNode? previous, int costG, int costH)
{
    public Point Location { get; } = loc;

    public AStarNode? PreviousNode { get; private set; } = previous;

    /// <summary>The cost from the start.</summary>
    public int CostG { get; private set; } = costG;

    /// <summary>The estimated cost to the destination.</summary>
    public int CostH { get; } = costH;

    public int CostF => CostG + CostH;

    public void ResetPreviousNode(AStarNode previous, int costG) => (PreviousNode, CostG) = (previous, costG);

    public override string ToString() => Location.ToString();
}
