namespace Custom.Data.Table;

/// <summary>A word set for daily boss fights.</summary>
public sealed class BossWordLibraryItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    /// <summary>The letters, for the table's readers.</summary>
    public string Word { get; set; } = "";

    public List<string> AnswerWords { get; set; } = [];

    public List<string> BonusWords { get; set; } = [];

    /// <summary>How many of the answer words are drawn for the grid; the rest become bonus words.</summary>
    public int RandomNums { get; set; }

    /// <summary>1 for a set against a boss that the player has never beaten, 0 for later fights.</summary>
    public int IfFirst { get; set; }
}
