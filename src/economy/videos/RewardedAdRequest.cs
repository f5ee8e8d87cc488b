using System.Globalization;

namespace Glyphvale;

/// <summary>
/// One place's rewarded video, loaded ahead of its show. The network answers on its own thread; every answer is taken to
/// the main-thread queue, and there it changes this request's state and reaches the callback of the last show.
/// </summary>
/// <remarks>
/// A failed load is tried again after a pause that doubles each time, <see cref="MaxLoadRetries"/> times at most; then the
/// place waits without an ad until the player asks for one, which tells them it is not ready and starts a new one.
/// </remarks>
public sealed class RewardedAdRequest
{
    public const int MaxLoadRetries = 5;

    /// <summary>The pause before the first new attempt, in seconds of game time.</summary>
    public const float FirstRetrySeconds = 5;

    private const string LogTag = "GoogleMobileAdsManager";

    /// <summary>Where the answers go; none when the game runs without its app object, as a test of one piece may.</summary>
    private readonly GameManager? app = GameManager.Instance.Exists() ? GameManager.Instance : null;

    private readonly string adUnitId;
    private readonly string adUnitType;

    private IRewardedAd? rewardedAd;
    private bool watchComplete;
    private Action<AdHandleRewardedType>? HandleRewardedCallback;
    private int loadTimes;

    /// <summary>Whether an ad is loading or waits to be tried again; else a show without an ad starts a new one.</summary>
    private bool isLoading;

    /// <summary>From the show until the ad closes or fails to show: no new ad may take its place meanwhile.</summary>
    private bool isShowing;

    /// <param name="name">The place, as the log names it.</param>
    public RewardedAdRequest(string adUnitId, string name)
    {
        (this.adUnitId, adUnitType) = (adUnitId, name);
        CreateAndLoadRewardedAd();
    }

    /// <param name="callback">Replaces the callback of the last show; it also hears of the next ad's loading.</param>
    public void ShowRewardedAd(Action<AdHandleRewardedType> callback)
    {
        HandleRewardedCallback = callback;
        if (rewardedAd is not { IsLoaded: true } ad)
        {
            Post(() => Deliver(AdHandleRewardedType.NotReady));
            if (!isLoading && !isShowing)
            {
                CreateAndLoadRewardedAd();
            }

            return;
        }

        EngineLog.Info("show Ad!");
        (watchComplete, isShowing) = (false, true);
        ad.Show();
    }

    private void Post(Action answer) => app?.AddActionDoInMainThread(answer);

    private void CreateAndLoadRewardedAd()
    {
        Forget(rewardedAd);
        loadTimes = 0;
        var ad = GameServices.Current.Videos.CreateAd(adUnitId);
        rewardedAd = ad;
        ad.Loaded += OnLoaded;
        ad.FailedToLoad += OnFailedToLoad;
        ad.Opening += OnOpening;
        ad.FailedToShow += OnFailedToShow;
        ad.EarnedReward += OnEarnedReward;
        ad.Closed += OnClosed;
        Load(ad);
        EngineLog.Info(" request adUnitId:" + adUnitId);
    }

    private void Forget(IRewardedAd? ad)
    {
        if (ad is null)
        {
            return;
        }

        ad.Loaded -= OnLoaded;
        ad.FailedToLoad -= OnFailedToLoad;
        ad.Opening -= OnOpening;
        ad.FailedToShow -= OnFailedToShow;
        ad.EarnedReward -= OnEarnedReward;
        ad.Closed -= OnClosed;
    }

    private void Load(IRewardedAd ad)
    {
        isLoading = true;
        ad.Load();
    }

    // The network's handlers, on its thread: each only takes the answer to the main thread.
    private void OnLoaded() => Post(HandleLoaded);

    private void OnFailedToLoad(string message) => Post(() => HandleFailedToLoad(message));

    private void OnOpening() => Post(() => Deliver(AdHandleRewardedType.AdOpening));

    private void OnFailedToShow(string message) => Post(() => HandleFailedToShow(message));

    private void OnEarnedReward(RewardedAdReward reward) => Post(() => HandleEarnedReward(reward));

    private void OnClosed() => Post(HandleClosed);

    private void HandleLoaded()
    {
        isLoading = false;
        Deliver(AdHandleRewardedType.AdLoaded);
    }

    private void HandleFailedToLoad(string message)
    {
        loadTimes++;
        if (loadTimes > MaxLoadRetries)
        {
            isLoading = false;
            EngineLog.Info(adUnitType + " 重新创建ad请求！");
        }
        else
        {
            EngineLog.Info(adUnitType + " 尝试ad请求连接次数：" + loadTimes.ToString(CultureInfo.InvariantCulture));
            var failed = rewardedAd;
            CoroutineManager.Delay(RetrySeconds(loadTimes), () => RetryLoad(failed));
        }

        Deliver(AdHandleRewardedType.FailedToLoad, message);
    }

    private static float RetrySeconds(int failures) => FirstRetrySeconds * MathF.Pow(2, failures - 1);

    /// <summary>Only while the ad that failed is still this place's ad and nothing has loaded it since.</summary>
    private void RetryLoad(IRewardedAd? failed)
    {
        if (failed is not null && failed == rewardedAd && !failed.IsLoaded)
        {
            Load(failed);
        }
    }

    private void HandleFailedToShow(string message)
    {
        isShowing = false;
        Deliver(AdHandleRewardedType.AdFailedToShow, message);
    }

    private void HandleEarnedReward(RewardedAdReward reward)
    {
        watchComplete = true;
        Deliver(AdHandleRewardedType.EarnedReward, string.Create(
            CultureInfo.InvariantCulture, $"{reward.Amount} {reward.Type}"));
    }

    /// <summary>An ad shows once, so the next one starts loading at once.</summary>
    private void HandleClosed()
    {
        var outcome = watchComplete ? AdHandleRewardedType.AdClosed : AdHandleRewardedType.AdFailedToClose;
        isShowing = false;
        CreateAndLoadRewardedAd();
        Deliver(outcome);
    }

    private void Deliver(AdHandleRewardedType outcome, string detail = "")
    {
        EngineLog.Info(string.Format(
            CultureInfo.InvariantCulture, "<color=red>{0}->{1}:{2}</color>", LogTag, adUnitType, DebugText(outcome, detail)));
        HandleRewardedCallback?.Invoke(outcome);
    }

    private static string DebugText(AdHandleRewardedType outcome, string detail) => outcome switch
    {
        AdHandleRewardedType.NotReady => "Rewarded ad is not ready yet",
        AdHandleRewardedType.AdLoaded => "HandleRewardedAdLoaded event received",
        AdHandleRewardedType.FailedToLoad => "HandleRewardedAdFailedToLoad event received with message: " + detail,
        AdHandleRewardedType.AdOpening => "HandleRewardedAdOpening event received",
        AdHandleRewardedType.AdFailedToShow => "HandleRewardedAdFailedToShow event received with message: " + detail,
        AdHandleRewardedType.AdClosed => "HandleRewardedAdClosed event received",
        AdHandleRewardedType.AdFailedToClose => "HandleRewardedAdFailedToClose event received",
        AdHandleRewardedType.EarnedReward => "HandleRewardedAdRewarded event received for " + detail,
        _ => outcome.ToString(),
    };
}
