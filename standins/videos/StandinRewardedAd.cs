/*
 * Turns the game's Load and Show calls into events, all queued on the network's thread. A
 * successful Load sets isLoaded and a Show that starts clears it, so each showing needs its own
 * Load. The video dialog reports back through callbacks, which raise the reward and the closing.
 */
namespace Glyphvale.Standins;

/// <summary>
/// One video of the stand-in ad network. The game calls it on its main thread; it answers on the network's thread. It
/// shows once: after that it is no longer loaded.
/// </summary>
internal sealed class StandinRewardedAd(StandinRewardedVideos network, string adUnitId) : IRewardedAd
{
    private const double RewardAmount = 1;
    private const string RewardType = "reward";

    /// <summary>
    /// Volatile because Load's event sets it on the network's thread while Show reads and clears it
    /// on the game's.
    /// </summary>
    private volatile bool isLoaded;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action<string>? FailedToShow;

    public event Action<RewardedAdReward>? EarnedReward;

    public event Action? Closed;

    public bool IsLoaded => isLoaded;

    public void Load()
    {
        if (network.TakeLoadFailure())
        {
            Raise(() => FailedToLoad?.Invoke($"No video is at hand for {adUnitId}."));
            return;
        }

        // The flag is set within the event, so IsLoaded turns true just before Loaded is heard,
        // not when Load returns.
        Raise(() =>
        {
            isLoaded = true;
            Loaded?.Invoke();
        });
    }

    public void Show()
    {
        if (!isLoaded)
        {
            Raise(() => FailedToShow?.Invoke("The video has not loaded."));
            return;
        }

        // Refusing here leaves isLoaded set, so the same video can be shown later without another
        // Load.
        if (network.FailsToShow || UIManager.Instance.IsUIVisible(UIStandinRewardedVideo.Name))
        {
            Raise(() => FailedToShow?.Invoke("The video cannot be shown now."));
            return;
        }

        isLoaded = false;
        // Queued before the dialog starts, so that Opening comes ahead of the reward and Closed.
        Raise(() => Opening?.Invoke());
        UIManager.Instance.ShowUI<UIStandinRewardedVideo>(UIStandinRewardedVideo.Name).Play(
            network.Seconds,
            onWatched: () => Raise(() => EarnedReward?.Invoke(new RewardedAdReward(RewardAmount, RewardType))),
            onClosed: () => Raise(() => Closed?.Invoke()));
    }

    private void Raise(Action raise) => network.Thread.Raise(raise);
}
