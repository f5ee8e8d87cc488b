namespace Glyphvale;

public static class CompassDirectionsHelper
{
    /// <summary>In the order in which a search tries them; among equally short routes this order decides.</summary>
    private static readonly List<CompassDirections> AllCompassDirections =
        [CompassDirections.East, CompassDirections.West, CompassDirections.South, CompassDirections.North];

    public static IReadOnlyList<CompassDirections> GetAllCompassDirections() => AllCompassDirections;
}
