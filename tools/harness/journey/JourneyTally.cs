namespace Glyphvale.Harness;

/// <summary>What happened on a journey.</summary>
public sealed class JourneyTally
{
    public int LevelsWon { get; set; }

    public int ChaptersOpened { get; set; }

    public int ChestsOpened { get; set; }

    public int PropsBought { get; set; }

    public int Losses { get; set; }

    public int LifeOutages { get; set; }

    public int Restarts { get; set; }

    public TimeSpan TimeAway { get; set; }

    public TimeSpan TimeWaitedForLives { get; set; }
}
