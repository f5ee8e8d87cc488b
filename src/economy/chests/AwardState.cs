namespace Glyphvale;

public enum AwardState
{
    Uninited = 0,
    Pending = 1,
    Claimable = 2,
    Claimed = 3,

    /// <summary>Nothing is left to claim.</summary>
    Invalid = 4,
}
