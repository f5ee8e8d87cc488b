/*
 * Presses the N key on a row of three stars and follows them frame by frame, pairing the start of
 * each star with the last animation event seen before it. The events come from handlers on the
 * skeletons, the starts from polling which nodes are active.
 */
using static System.FormattableString;

namespace Glyphvale.Tests;

public sealed class StarTestKeyTests : InstalledGameTest
{
    [Fact]
    public void Each_star_of_three_waits_for_the_one_before_to_appear_and_the_log_tells_when_the_last_has_landed()
    {
        var row = new Node("Row").Stretched();
        var stars = Array.ConvertAll(["Left", "Middle", "Right"], seat => PlayStarSkeleton.AddTo(row.AddChild(seat)));
        row.Add(new TestStar { starPlayers = stars, target = row.AddChild("Target").At(0, 300) });
        var seen = new List<string>();
        foreach (var (index, star) in stars.Index())
        {
            star.skeleton.State!.Event += (_, moment) => seen.Add(Invariant($"{index}:{moment.Name}"));
        }

        Player.PressKey(Key.N);
        var started = new List<string>();
        // The limit of 300 frames ends the loop even if the last star never lands; the assertions
        // then fail.
        for (var frame = 0; frame < 300 && !Host.Logged.Any(static entry => entry.Message == "finish3"); frame++)
        {
            foreach (var (index, star) in stars.Index())
            {
                // Only the first frame in which a star is active counts, so the prefix check keeps
                // later frames from adding it again.
                if (star.Node.Active && !started.Any(entry => entry.StartsWith(Invariant($"start{index}"), StringComparison.Ordinal)))
                {
                    started.Add(Invariant($"start{index} after {seen.LastOrDefault("nothing")}"));
                }
            }

            Player.Step();
        }

        // Star 1 waits for attack2 of star 0, and star 2 for attack3 of star 1.
        Assert.Equal(["start0 after nothing", "start1 after 0:attack2", "start2 after 1:attack3"], started);
        Assert.Contains(Host.Logged, static entry => entry.Message == "finish3");
        Assert.All(stars, static star => Assert.False(star.Node.Active));
    }
}
