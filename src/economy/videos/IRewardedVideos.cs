namespace Glyphvale;

/// <summary>The ad network's rewarded videos, one ad object a placement at a time.</summary>
public interface IRewardedVideos
{
    /// <summary>Starts the network with the app's id; ads can be made before it is done.</summary>
    void Initialize(string appId);

    /// <summary>A new ad of a placement's unit, not yet loading.</summary>
    IRewardedAd CreateAd(string adUnitId);
}
