namespace Glyphvale;

/// <summary>The state of one search.</summary>
public sealed class RoutePlanData(Rectangle map, Point destination)
{
    public Rectangle CellMap { get; } = map;

    /// <summary>The nodes that were expanded.</summary>
    public List<AStarNode> ClosedList { get; } = [];

    /// <summary>The nodes that wait to be expanded, in the order they were reached.</summary>
    public List<AStarNode> OpenedList { get; } = [];

    public Point Destination { get; } = destination;
}
