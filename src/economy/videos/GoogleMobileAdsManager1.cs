namespace Glyphvale;

/// <summary>Shows rewarded videos. No network is connected yet, so none is ever ready.</summary>
public sealed class GoogleMobileAdsManager1 : Singleton<GoogleMobileAdsManager1>
{
    public void ShowRewardedAd(AdUnitType type, Action<AdHandleRewardedType> callback) => callback(AdHandleRewardedType.NotReady);
}
