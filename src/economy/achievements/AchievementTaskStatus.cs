namespace Glyphvale;

/// <summary>The numbers are saved and sent to the game server.</summary>
public enum AchievementTaskStatus
{
    LOCK = 0,
    PROCESS = 1,

    /// <summary>The counter has reached the target.</summary>
    WAIT_AWARD = 2,

    COMPLETE = 3,
}
