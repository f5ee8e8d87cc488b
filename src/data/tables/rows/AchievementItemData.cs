using Glyphvale;

namespace Custom.Data.Table;

/// <summary>A task in the chain of one achievement type. An id of -1 ends the chain.</summary>
public sealed class AchievementItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    public AchievementTypeEnum TaskType { get; set; }

    public int TaskCompleteCondition { get; set; }

    public int PreviousId { get; set; }

    public int NextTaskId { get; set; }

    public string TaskNameId { get; set; } = "";

    public string TaskIcon { get; set; } = "";

    /// <summary>The key of a text in which {0} stands for the target.</summary>
    public string TaskDesId { get; set; } = "";

    public int AwardId { get; set; }

    public int AwardNum { get; set; }
}
