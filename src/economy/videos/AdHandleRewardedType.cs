namespace Glyphvale;

/// <summary>What can happen to a rewarded video.</summary>
public enum AdHandleRewardedType
{
    None = 1,
    NotReady = 2,
    AdLoaded = 4,
    FailedToLoad = 8,
    AdOpening = 16,
    AdFailedToShow = 32,

    /// <summary>Closed after the reward was earned.</summary>
    AdClosed = 64,

    /// <summary>Closed without the reward.</summary>
    AdFailedToClose = 128,

    EarnedReward = 256,
}
