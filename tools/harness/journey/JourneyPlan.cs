namespace Glyphvale.Harness;

/// <summary>
/// When a journey's player loses on purpose, when the game is closed and for how long, and whether the player pays. Some
/// closings last overnight, to the next game day's morning, so that a long journey spans many days of logins.
/// </summary>
public sealed class JourneyPlan
{
    /// <summary>The overnight breaks of a long journey: a login on each of these next days.</summary>
    public const int Nights = 9;

    /// <summary>A game day begins at this local time, as the game's own tables say.</summary>
    public static readonly TimeSpan DayStart = TimeSpan.FromHours(5);

    private const int FirstLossFrom = 5;
    private const int FirstLossTo = 9;
    private const int DrainFrom = 10;
    private const int DrainTo = 16;
    private const int FewestLevelsBetweenRestarts = 3;
    private const int MostLevelsBetweenRestarts = 9;

    /// <summary>A break within the day; long enough for lives to come back, short enough to keep the day.</summary>
    private const int LongestBreakMinutes = 4 * 60;

    private const int EarliestMorningMinutes = 7 * 60;
    private const int LatestMorningMinutes = 11 * 60;

    private int lossLevel;
    private int drainLevel;
    private readonly Dictionary<int, Away> restarts = [];

    public JourneyPlan(Random random, int lastLevel, bool isBuyer = true)
    {
        IsBuyer = isBuyer;
        lossLevel = random.Next(FirstLossFrom, FirstLossTo + 1);
        drainLevel = random.Next(DrainFrom, DrainTo + 1);
        var crashes = 0;
        var nights = 0;
        for (var level = random.Next(FewestLevelsBetweenRestarts, MostLevelsBetweenRestarts + 1); level < lastLevel;
             level += random.Next(FewestLevelsBetweenRestarts, MostLevelsBetweenRestarts + 1))
        {
            var isCrash = crashes == 0 && random.Next(3) == 0;
            crashes += isCrash ? 1 : 0;

            // The nights fall evenly over the journey, each at the first restart past its share of the levels.
            var isOvernight = nights < Nights && level >= (nights + 1) * lastLevel / (Nights + 1);
            nights += isOvernight ? 1 : 0;
            restarts[level] = isOvernight
                ? new Away(TimeSpan.FromMinutes(random.Next(EarliestMorningMinutes, LatestMorningMinutes)), isCrash, IsOvernight: true)
                : new Away(TimeSpan.FromMinutes(random.Next(LongestBreakMinutes)), isCrash, IsOvernight: false);
        }

        Days = nights + 1;
    }

    /// <summary>Whether the player pays in the store; one who does not still plays every free offer.</summary>
    public bool IsBuyer { get; }

    /// <summary>The game days on which the player plays: the first, and one after each night.</summary>
    public int Days { get; }

    /// <summary>The player spells only wrong words until the level is lost.</summary>
    public bool IsLosing { get; set; }

    /// <summary>The player loses and retries until there are no lives left.</summary>
    public bool IsDraining { get; set; }

    /// <summary>The game day that a moment belongs to, named by the date on which it began.</summary>
    public static DateTime GameDay(DateTime localTime) => (localTime - DayStart).Date;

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

    /// <param name="Time">How long the game stays closed; for a night, the time of the next game day's morning.</param>
    /// <param name="IsCrash">Whether the game ends without a chance to save.</param>
    /// <param name="IsOvernight">Whether the player comes back on the morning of the next game day.</param>
    public sealed record Away(TimeSpan Time, bool IsCrash, bool IsOvernight)
    {
        /// <summary>How long the game stays closed from a moment on.</summary>
        public TimeSpan From(DateTime localNow) => IsOvernight ? GameDay(localNow).AddDays(1) + Time - localNow : Time;
    }
}
