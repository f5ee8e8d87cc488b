namespace Glyphvale;

/// <summary>A square that a search has reached, with the cheapest way to it found so far.</summary>
public sealed class AStarNode(Point loc, AStarNode? previous, int costG, int costH)
{
    private AStarNode? previousNode = previous;
    private int costG = costG;

    public Point Location { get; } = loc;

    public AStarNode? PreviousNode => previousNode;

    /// <summary>The cost from the start.</summary>
    public int CostG => costG;

    /// <summary>The estimated cost to the destination.</summary>
    public int CostH { get; } = costH;

    public int CostF => CostG + CostH;

    public void ResetPreviousNode(AStarNode previous, int costG) => (previousNode, this.costG) = (previous, costG);

    public override string ToString() => Location.ToString();
}
