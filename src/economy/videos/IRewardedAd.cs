namespace Glyphvale;

/// <summary>
/// One rewarded video. It raises its events on the network's own thread, never on the main thread: the game posts them
/// to its main-thread queue. An ad shows once; a new one is made for the next show.
/// </summary>
public interface IRewardedAd
{
    event Action Loaded;

    event Action<string> FailedToLoad;

    event Action Opening;

    event Action<string> FailedToShow;

    event Action<RewardedAdReward> EarnedReward;

    /// <summary>The player left the video, with or without its reward.</summary>
    event Action Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

public sealed record RewardedAdReward(double Amount, string Type);
