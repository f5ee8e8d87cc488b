namespace Glyphvale;

/// <summary>A straight step costs 10, a diagonal one 14, about 10 times the square root of 2.</summary>
public sealed class SimpleCostGetter : ICostGetter
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    public int GetCost(AStarNode? parentNode, CompassDirections moveDirection) => parentNode is null ? 0
        : parentNode.CostG + moveDirection switch
        {
            CompassDirections.North or CompassDirections.East or CompassDirections.South or CompassDirections.West => StraightCost,
            CompassDirections.NotSet => 0,
            _ => DiagonalCost,
        };
}
