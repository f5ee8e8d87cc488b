namespace Glyphvale;

public static class GeometryHelper
{
    /// <summary>The neighbour one step away; for a direction that is no move, the point itself.</summary>
    public static Point GetAdjacentPoint(Point current, CompassDirections direction) => direction switch
    {
        CompassDirections.North => new Point(current.X, current.Y - 1),
        CompassDirections.East => new Point(current.X + 1, current.Y),
        CompassDirections.South => new Point(current.X, current.Y + 1),
        CompassDirections.West => new Point(current.X - 1, current.Y),
        _ => current,
    };
}
