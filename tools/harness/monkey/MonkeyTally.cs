/*
 * Holds the weights by which a monkey's acts are drawn, and the counts of what came of them.
 * MonkeyBot rolls below the sum of the weights, passes the chosen act through Count, and raises
 * the other counters itself while it acts and checks.
 */
namespace Glyphvale.Harness;

/// <summary>What a monkey did.</summary>
public sealed class MonkeyTally
{
    /// <summary>How often each act is chosen, against the others.</summary>
    public static readonly (MonkeyAct Act, int Weight)[] Weights =
    [
        (MonkeyAct.TapAnywhere, 20), (MonkeyAct.TapSomething, 30), (MonkeyAct.PlayOn, 4), (MonkeyAct.SwipeWheel, 16), (MonkeyAct.SwipeAnywhere, 3),
        (MonkeyAct.Hold, 2), (MonkeyAct.Back, 8), (MonkeyAct.Keys, 2), (MonkeyAct.Wait, 10), (MonkeyAct.Focus, 2),
        (MonkeyAct.Restart, 1), (MonkeyAct.Network, 1), (MonkeyAct.ClockJump, 1),
    ];

    public Dictionary<MonkeyAct, int> Acts { get; } = [];

    public int Swipes { get; set; }

    public int LevelsEntered { get; set; }

    public int FightsEntered { get; set; }

    public int LevelsWon { get; set; }

    public int Restarts { get; set; }

    public int Crashes { get; set; }

    public int NetworkChanges { get; set; }

    public int ClockJumpsForward { get; set; }

    public int ClockJumpsBack { get; set; }

    public TimeSpan TimeAway { get; set; }

    public MonkeyAct Count(MonkeyAct act)
    {
        // An act seen for the first time has no entry and starts from 0; one that was not chosen
        // stays absent.
        Acts[act] = Acts.GetValueOrDefault(act) + 1;
        return act;
    }
}
