namespace Glyphvale;

/// <summary>The state of one search.</summary>
public sealed class RoutePlanData(Rectangle map, Point destination)
{
    private readonly Rectangle cellMap = map;
    private readonly List<AStarNode> closedList = [];
    private readonly List<AStarNode> openedList = [];

    public Rectangle CellMap => cellMap;

    /// <summary>The nodes that were expanded.</summary>
    public List<AStarNode> ClosedList => closedList;

    /// <summary>The nodes that wait to be expanded, in the order they were reached.</summary>
    public List<AStarNode> OpenedList => openedList;

    public Point Destination { get; } = destination;
}
