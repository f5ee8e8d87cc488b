namespace Glyphvale.Tests;

public sealed class RoutePlannerTests : EngineTest
{
    /// <summary>Maps of 3 by 3 squares: '.' is open, '#' blocked.</summary>
    public static TheoryData<string, (int, int), (int, int), string?, int> Routes => new()
    {
        // Neighbours: the start comes first.
        { "... ... ...", (1, 1), (2, 1), "(1, 1) (2, 1)", 1 },

        // Along one open row, as along a straight answer.
        { "... ### ###", (0, 0), (2, 0), "(0, 0) (1, 0) (2, 0)", 2 },

        // Of the equally short routes, east comes before south, and of equal costs the node that was reached first.
        { "... ... ...", (0, 0), (2, 2), "(0, 0) (1, 0) (2, 0) (2, 1) (2, 2)", 7 },

        // A walled-in destination: every reachable square is expanded, in vain.
        { "... ..# .#.", (0, 0), (2, 2), null, 6 },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_plan_is_a_shortest_route_over_open_squares(
        string map, (int X, int Y) from, (int X, int Y) to, string? route, int expanded)
    {
        var planner = new AStarRoutePlanner(3, 3);
        var rows = map.Split(' ');
        planner.Initialize(
            from y in Enumerable.Range(0, 3) from x in Enumerable.Range(0, 3) where rows[y][x] == '.' select new Point(x, y));

        var plan = planner.Plan(new Point(from.X, from.Y), new Point(to.X, to.Y));
        Assert.Equal((route, expanded), (plan is null ? null : string.Join(' ', plan), planner.ExpandedCount));
    }

    [Fact]
    public void A_plan_from_or_to_a_square_off_the_map_is_refused()
    {
        var planner = new AStarRoutePlanner(3, 4);
        planner.Initialize([new Point(3, 2)]);
        Assert.Equal(
            "StartPoint or Destination not in the current map!",
            Assert.Throws<ArgumentException>(() => planner.Plan(new Point(0, 0), new Point(4, 0))).Message);
        Assert.Throws<ArgumentException>(() => planner.Plan(new Point(-1, 0), new Point(3, 2)));
        Assert.Null(planner.Plan(new Point(0, 0), new Point(3, 2)));
    }

    [Theory]
    [InlineData("0.5:0.5", 11, 5, 5)]
    [InlineData("0.3:0.5", 40, 12, 20)]
    [InlineData("0.25:0.4", 9, 2, 3)]
    public void A_path_covers_a_share_of_the_cells_rounded_down(string config, int cells, int least, int most) =>
        Assert.Equal((least, most), PatternPlay.WantedLengths(config, cells));
}
