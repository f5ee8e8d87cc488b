namespace Glyphvale;

/// <summary>What the win screen needs to know of the moment before the win was saved.</summary>
public sealed class GameWinContext
{
    public int CurrentLevel { get; set; }

    /// <summary>The stars that the level's record held before this win.</summary>
    public int NumStars { get; set; }

    public PiggyInfo PiggyData { get; set; } = new();

    public sealed class PiggyInfo
    {
        public bool IsUnLocked { get; set; }

        /// <summary>This win opened the piggy bank.</summary>
        public bool IsFirstUnlock { get; set; }

        /// <summary>The coins in the bank before this win.</summary>
        public int CurrentCoins { get; set; }

        public int WillAddCoins { get; set; }

        public bool WillFull { get; set; }
    }
}
