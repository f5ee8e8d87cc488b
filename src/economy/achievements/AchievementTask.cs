using System.Globalization;

namespace Glyphvale;

/// <summary>A target for one of the counters. Its award is only carried along: nothing grants it.</summary>
public sealed class AchievementTask(AchievementItemData row, AchievementTaskStatus status)
{
    public int Id => row.Id;

    public AchievementTypeEnum TypeId => row.TaskType;

    public int PreTaskId => row.PreviousId;

    public int NextTaskId => row.NextTaskId;

    public string TaskName => LanguageManager.GetValue(row.TaskNameId);

    public string TaskIcon => row.TaskIcon;

    public string TaskDes => LanguageManager.GetValue(row.TaskDesId)
        .Replace("{0}", CompleteCount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public int AwardId => row.AwardId;

    public int AwardNum => row.AwardNum;

    /// <summary>The counter, as it stood when the tasks were last evaluated.</summary>
    public int CurCompleteCount { get; set; }

    /// <summary>The target.</summary>
    public int CompleteCount => row.TaskCompleteCondition;

    public AchievementTaskStatus TaskStatus { get; set; } = status;
}
