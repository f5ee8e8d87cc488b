using static System.FormattableString;

namespace Glyphvale;

/// <summary>A square of the route planner's map: X is the column, Y the row.</summary>
public sealed class Point(int x, int y)
{
    public Point()
        : this(0, 0)
    {
    }

    public int X { get; } = x;

    public int Y { get; } = y;

    public bool IsAt(Point other) => X == other.X && Y == other.Y;

    public override string ToString() => Invariant($"({X}, {Y})");
}
