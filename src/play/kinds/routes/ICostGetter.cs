namespace Glyphvale;

/// <summary>Prices a step of a route.</summary>
public interface ICostGetter
{
    /// <returns>The cost of the whole route up to the node reached from the parent by this move.</returns>
    int GetCost(AStarNode? parentNode, CompassDirections moveDirection);
}
