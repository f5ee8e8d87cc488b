using Glyphvale;

namespace Custom.Data.Table;

/// <summary>A level. Its number is the row's position plus one, whatever its id.</summary>
public sealed class WordItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    /// <summary>Places the level in a map section; see <see cref="MapItemData.stageIdRange"/>.</summary>
    public int Id { get; set; }

    /// <summary>Shown by the developer tools only.</summary>
    public string LevelName { get; set; } = "";

    /// <summary>The letters, for the table's readers; the wheel is built from the answers.</summary>
    public string Word { get; set; } = "";

    public List<string> Answers { get; set; } = [];

    /// <summary>The other words of these letters: bonus words, and the pool for extra answers and retries.</summary>
    public List<string> ValidWords { get; set; } = [];

    /// <summary>How many answers stand on the grid at the base difficulty.</summary>
    public int ShowWordCount { get; set; }

    /// <summary>Not read by the game.</summary>
    public int Steps { get; set; }

    /// <summary>The letters to collect for <see cref="GameWinMode.PART_WORD"/>.</summary>
    public int PartWordCount { get; set; }

    public int BossHp { get; set; }

    public GameWinMode PassMode { get; set; }

    public GamePlayType LevelPlay { get; set; }

    /// <summary>The level kind's parameters, separated by colons.</summary>
    public string PlayConfig { get; set; } = "";

    public int OneStarCoin { get; set; }

    public int TwoStarCoin { get; set; }

    public int ThreeStarCoin { get; set; }

    /// <summary>The score that earns the first star.</summary>
    public int OneStarCondition { get; set; }

    public int TwoStarCondition { get; set; }

    public int ThreeStarCondition { get; set; }

    /// <summary>The level chest as (item id, count) pairs; a first item id of -1 means no chest.</summary>
    public List<Tuple2<int>> StageAward { get; set; } = [];

    /// <summary>Not read by the game.</summary>
    public int BestAnswer { get; set; }

    /// <summary>The most answers that dynamic difficulty may add.</summary>
    public int AddWordMax { get; set; }

    /// <summary>Moves for each answer, at the easiest of the five difficulty steps.</summary>
    public float ErrorRate1 { get; set; }

    public float ErrorRate2 { get; set; }

    public float ErrorRate3 { get; set; }

    public float ErrorRate4 { get; set; }

    public float ErrorRate5 { get; set; }
}
