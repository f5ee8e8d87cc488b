namespace Glyphvale;

/// <summary>The game's analytics events. No service is connected yet, so it drops them.</summary>
public sealed partial class DataStatisticsManager
{
    private static readonly DataStatisticsManager instance = new();

    public static DataStatisticsManager GetInstance() => instance;

    /// <summary>Who the player is to the analytics, from their login on.</summary>
    public void SetUserIdInfo(string userId)
    {
    }

    public void BeginCommonMission(int level) => LevelManager.IsPlayingInLevel = true;

    public void FailedCommonMission(int level, string cause) => LevelManager.IsPlayingInLevel = false;

    public void TrackGuide(string eventName, Dictionary<string, object>? parameters = null)
    {
    }

    public void PurchaseCoin(string itemName, int num, int price, Dictionary<string, object>? ext)
    {
    }

    public void TouchShop()
    {
    }

    public void TouchRetryBtn()
    {
    }

    public void TouchDictionnayBtn()
    {
    }

    public void AwardCoin(int coin, string reason)
    {
    }

    public void UpdateItems(string reason, ItemInfo[] items)
    {
    }
}
