using BetaLog;
using static System.FormattableString;

namespace Glyphvale;

/// <summary>
/// Finds a shortest route between two squares of a map, stepping north, east, south and west over the open squares. Every
/// square starts blocked; <see cref="Initialize"/> opens those that the routes may cross.
/// </summary>
public sealed class AStarRoutePlanner
{
    private const int DefaultSize = 10;
    private const int StepCost = 10;

    private readonly int lineCount;
    private readonly int columnCount;
    private readonly ICostGetter costGetter;

    /// <summary>Indexed [X][Y]; true is blocked.</summary>
    private bool[][]? obstacles;

    /// <summary>The nodes that the last plan expanded.</summary>
    private int k;

    public AStarRoutePlanner(int line = DefaultSize, int column = DefaultSize)
        : this(line, column, new SimpleCostGetter())
    {
    }

    public AStarRoutePlanner(int lineCount, int columnCount, ICostGetter costGetter)
    {
        (this.lineCount, this.columnCount, this.costGetter) = (lineCount, columnCount, costGetter);
        InitializeObstacles();
    }

    /// <summary>The nodes that the last plan expanded.</summary>
    public int ExpandedCount => k;

    /// <summary>Opens the listed squares; the others stay blocked.</summary>
    public void Initialize(IEnumerable<Point> obstaclePoints)
    {
        if (obstacles is null)
        {
            return;
        }

        foreach (var point in obstaclePoints)
        {
            obstacles[point.X][point.Y] = false;
        }
    }

    /// <returns>The squares from the start to the destination, both included; null when no route joins them.</returns>
    public List<Point>? Plan(Point start, Point destination)
    {
        var map = new Rectangle(0, 0, columnCount, lineCount);
        if (!map.Contains(start.X, start.Y) || !map.Contains(destination.X, destination.Y))
        {
            throw new ArgumentException("StartPoint or Destination not in the current map!");
        }

        var startNode = new AStarNode(start, previous: null, costG: 0, costH: 0);
        var routePlanData = new RoutePlanData(map, destination);
        routePlanData.OpenedList.Add(startNode);
        k = 0;
        return DoPlan(routePlanData, startNode);
    }

    /// <summary>Expands nodes, cheapest first, until a neighbour is the destination or nothing is left to expand.</summary>
    public List<Point>? DoPlan(RoutePlanData routePlanData, AStarNode currenNode)
    {
        for (AStarNode? current = currenNode; current is not null; current = GetMinCostNode(routePlanData.OpenedList))
        {
            k++;
            foreach (var direction in CompassDirectionsHelper.GetAllCompassDirections())
            {
                var neighbour = GeometryHelper.GetAdjacentPoint(current.Location, direction);
                if (!routePlanData.CellMap.Contains(neighbour.X, neighbour.Y) || obstacles![neighbour.X][neighbour.Y])
                {
                    continue;
                }

                var costG = costGetter.GetCost(current, direction);
                var costH = StepCost * (Math.Abs(neighbour.X - routePlanData.Destination.X)
                    + Math.Abs(neighbour.Y - routePlanData.Destination.Y));
                if (costH == 0)
                {
                    Log.Info(Invariant($"K : {k}"));
                    return RouteTo(current, neighbour);
                }

                if (GetNodeOnLocation(neighbour, routePlanData) is { } known)
                {
                    if (costG < known.CostG)
                    {
                        known.ResetPreviousNode(current, costG);
                    }
                }
                else
                {
                    routePlanData.OpenedList.Add(new AStarNode(neighbour, current, costG, costH));
                }
            }

            routePlanData.OpenedList.Remove(current);
            routePlanData.ClosedList.Add(current);
        }

        return null;
    }

    /// <summary>Looks in the open list first, then in the closed one.</summary>
    public static AStarNode? GetNodeOnLocation(Point location, RoutePlanData routePlanData) =>
        routePlanData.OpenedList.Find(node => node.Location.IsAt(location))
        ?? routePlanData.ClosedList.Find(node => node.Location.IsAt(location));

    /// <summary>Of nodes that cost the same, the one reached first.</summary>
    public static AStarNode? GetMinCostNode(List<AStarNode> openedList)
    {
        AStarNode? cheapest = null;
        foreach (var node in openedList)
        {
            if (cheapest is null || node.CostF < cheapest.CostF)
            {
                cheapest = node;
            }
        }

        return cheapest;
    }

    private static List<Point> RouteTo(AStarNode last, Point destination)
    {
        List<Point> route = [destination];
        for (AStarNode? node = last; node is not null; node = node.PreviousNode)
        {
            route.Add(node.Location);
        }

        route.Reverse();
        return route;
    }

    private void InitializeObstacles() =>
        obstacles = [.. Enumerable.Range(0, columnCount).Select(_ => Enumerable.Repeat(true, lineCount).ToArray())];
}
