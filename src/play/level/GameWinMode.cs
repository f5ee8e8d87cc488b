namespace Glyphvale;

/// <summary>The goal of a level.</summary>
public enum GameWinMode
{
    /// <summary>Find every word on the grid.</summary>
    TOTAL_WORD = 1,

    /// <summary>Find words with enough letters between them.</summary>
    PART_WORD = 2,

    /// <summary>Fill the cells under every fragment.</summary>
    FRAGMENT = 3,

    /// <summary>Bring the boss's hit points to zero.</summary>
    BEAT_BOSS = 4,
}
