namespace Glyphvale;

/// <summary>The four moves of the route planner. The gaps leave room for the diagonals, which it does not take.</summary>
public enum CompassDirections
{
    NotSet = 0,
    North = 1,
    East = 3,
    South = 5,
    West = 7,
}
