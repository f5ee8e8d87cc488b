namespace Glyphvale.Harness;

/// <summary>When a journey's player loses on purpose, and when the game is closed and for how long.</summary>
public sealed class JourneyPlan
{
    private const int FirstLossFrom = 5;
    private const int FirstLossTo = 9;
    private const int DrainFrom = 10;
    private const int DrainTo = 16;
    private const int FewestLevelsBetweenRestarts = 3;
    private const int MostLevelsBetweenRestarts = 9;
    private const int LongestAwayHours = 30;

    private int lossLevel;
    private int drainLevel;
    private readonly Dictionary<int, Away> restarts = [];

    public JourneyPlan(Random random, int lastLevel)
    {
        lossLevel = random.Next(FirstLossFrom, FirstLossTo + 1);
        drainLevel = random.Next(DrainFrom, DrainTo + 1);
        var crashes = 0;
        for (var level = random.Next(FewestLevelsBetweenRestarts, MostLevelsBetweenRestarts + 1); level < lastLevel;
             level += random.Next(FewestLevelsBetweenRestarts, MostLevelsBetweenRestarts + 1))
        {
            var isCrash = crashes == 0 && random.Next(3) == 0;
            crashes += isCrash ? 1 : 0;
            restarts[level] = new Away(TimeSpan.FromMinutes(random.Next(LongestAwayHours * 60)), isCrash);
        }
    }

    /// <summary>The player spells only wrong words until the level is lost.</summary>
    public bool IsLosing { get; set; }

    /// <summary>The player loses and retries until there are no lives left.</summary>
    public bool IsDraining { get; set; }

    /// <summary>Called as the player leaves home for a level.</summary>
    public void Decide(int level)
    {
        IsLosing |= level == lossLevel;
        if (level == drainLevel)
        {
            IsDraining = true;
            drainLevel = -1;
        }

        if (level == lossLevel)
        {
            lossLevel = -1;
        }
    }

    /// <summary>The time away after a level is won; null when the game stays open.</summary>
    public Away? RestartsAfter(int level) => restarts.TryGetValue(level, out var away) ? away : null;

    /// <param name="IsCrash">Whether the game ends without a chance to save.</param>
    public sealed record Away(TimeSpan Time, bool IsCrash);
}
