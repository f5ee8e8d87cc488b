/*
 * Flies stars and score points to a fixed target and checks when their callbacks come. The
 * constructor sets up the one canvas and pool that the effects use. Each test then starts an
 * effect, lets game time pass and compares what the callbacks recorded.
 */
namespace Glyphvale.Tests;

public sealed class FlightTests : InstalledGameTest
{
    private static readonly Vector2 Target = new(2, 5);

    public FlightTests()
    {
        var canvas = new Node("Canvas").Stretched();
        canvas.Add(new UIManager { uiCanvas = canvas, mapCanvas = canvas, monoObjectsPool = new Node("Pool") });
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void Every_star_reports_its_arrival_and_the_last_says_so_once_nothing_is_left_on_screen(int stars, bool asOverlay)
    {
        var arrivals = new List<(bool IsLast, bool IsClear)>();
        // The screen is looked at inside the callback, so the record holds what was visible at the
        // moment of arrival, not after the wait.
        void OnArrival(bool isLast) => arrivals.Add((isLast, !Player.Sees("Star")));

        if (asOverlay)
        {
            UIFlyStar.PlayFlyStarAnimation(stars, Target, OnArrival);
        }
        else
        {
            var row = new Node("Row");
            row.Add(new FlyStarEffect { stars = [.. Enumerable.Range(0, 3).Select(_ => row.AddSkeleton("Flights/Star"))] })
                .SetData(stars, Target, OnArrival);
        }

        Player.Wait(3);

        // Three stars must give (false, false) twice and then (true, true); a single star gives
        // only the last pair.
        Assert.Equal([.. Enumerable.Repeat((false, false), stars - 1), (true, true)], arrivals);
    }

    [Fact]
    public void A_spray_calls_back_once_after_its_last_point_and_the_next_one_uses_the_same_points()
    {
        var (source, landings) = (new Node("Source"), 0);
        ScoreFlyEffect.PlayOnePointFlyPoint(source, Target, SprayAgain, count: 8, delay: 0.05f);

        Player.Wait(1.1);
        Assert.Equal(0, landings);
        Player.Wait(2);

        var points = Stage.Root.GetAllInChildren<FlyPoint>().ToList();
        // One callback from each spray makes two. A second spray with points of its own would
        // leave more than the eight nodes of the first, and the count includes inactive ones.
        Assert.Equal((2, 8), (landings, points.Count));
        Assert.All(points, point => Assert.False(point.Node.Active));

        void SprayAgain()
        {
            landings++;
            ScoreFlyEffect.PlayFixedRandomRangeFlyPoint(source, Target, () => landings++);
        }
    }
}
