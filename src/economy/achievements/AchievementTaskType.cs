namespace Glyphvale;

/// <summary>Where the player stands in one counter's chain of tasks.</summary>
public sealed record AchievementTaskType(AchievementTask? PreTask, AchievementTask CurrentTask, AchievementTask? NexTask)
{
    public AchievementTypeEnum TypeId => CurrentTask.TypeId;

    /// <summary>Not used by the game.</summary>
    public bool IsComplete { get; set; }
}
