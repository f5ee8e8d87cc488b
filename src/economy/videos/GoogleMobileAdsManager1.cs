namespace Glyphvale;

/// <summary>The rewarded videos of the five places that offer one, each loaded ahead of its show.</summary>
public sealed class GoogleMobileAdsManager1 : Singleton<GoogleMobileAdsManager1>
{
    /// <summary>The order in which the places' first ads start loading.</summary>
    private static readonly AdUnitType[] LoadingOrder =
        [AdUnitType.MainPanel, AdUnitType.Shop, AdUnitType.Turntable, AdUnitType.LevelRevive, AdUnitType.LevelEnter];

    public Dictionary<AdUnitType, string> adUnitIdList { get; } = [];

    public Dictionary<AdUnitType, RewardedAdRequest> rewardedAdRequestList { get; } = [];

    /// <summary>Starts the network and each place's first ad; once a run.</summary>
    public void Init()
    {
        if (rewardedAdRequestList.Count > 0)
        {
            return;
        }

        GameServices.Current.Videos.Initialize(GameSettings.Current.Ads.AppId);
        foreach (var type in LoadingOrder)
        {
            rewardedAdRequestList[type] = new RewardedAdRequest(GetAdUnitIdByType(type), type.ToString());
        }
    }

    /// <param name="callback">Hears the show's outcomes on the main thread; a reward is earned only with
    /// <see cref="AdHandleRewardedType.EarnedReward"/>.</param>
    public void ShowRewardedAd(AdUnitType type, Action<AdHandleRewardedType> callback)
    {
        if (rewardedAdRequestList.TryGetValue(type, out var request))
        {
            request.ShowRewardedAd(callback);
        }
        else
        {
            EngineLog.Info($"The rewarded videos have not started: {type} has none ready.");
            callback(AdHandleRewardedType.NotReady);
        }
    }

    public string GetAdUnitIdByType(AdUnitType type) => adUnitIdList.GetValueOrDefault(type, "");

    protected override void Initialize()
    {
        base.Initialize();
        foreach (var type in Enum.GetValues<AdUnitType>())
        {
            adUnitIdList[type] = GameSettings.Current.Ads.UnitIdOf(type);
        }
    }
}
