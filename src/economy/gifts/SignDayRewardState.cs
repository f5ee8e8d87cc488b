namespace Glyphvale;

public enum SignDayRewardState
{
    /// <summary>Not earned in this streak.</summary>
    Invalid = 0,

    Claimable = 1,

    Claimed = 2,
}
