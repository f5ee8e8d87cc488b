namespace Glyphvale;

/// <summary>The game's analytics events. No service is connected yet, so it drops them.</summary>
public sealed partial class DataStatisticsManager
{
    private static readonly DataStatisticsManager instance = new();

    public static DataStatisticsManager GetInstance() => instance;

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
