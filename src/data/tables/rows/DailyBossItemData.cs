using Glyphvale;

namespace Custom.Data.Table;

/// <summary>The boss of one weekday.</summary>
public sealed class DailyBossItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    /// <summary>0 is Sunday.</summary>
    public int DayOfWeek { get; set; }

    /// <summary>Shown by the developer tools only.</summary>
    public string BossName { get; set; } = "";

    public string BossDes { get; set; } = "";

    public string BossIcon { get; set; } = "";

    public DailyBossType BossType { get; set; }

    /// <summary>Hit points once the player has beaten this boss.</summary>
    public int BossHP { get; set; }

    /// <summary>The boss attacks each time this much anger has built up.</summary>
    public int AttackCD { get; set; }

    /// <summary>One whole number, whose meaning depends on the kind.</summary>
    public string SkillParams { get; set; } = "";

    /// <summary>Moves once the player has beaten this boss.</summary>
    public int LimitSteps { get; set; }

    /// <summary>(Item id, count) pairs for a win.</summary>
    public List<Tuple2<int>> Awards { get; set; } = [];

    /// <summary>Hit points until the player has beaten this boss once.</summary>
    public int BossFirstHP { get; set; }

    /// <summary>Moves until the player has beaten this boss once.</summary>
    public int LimitFirstSteps { get; set; }

    /// <summary>The name of the arena's section look.</summary>
    public string ResourceId { get; set; } = "";
}
