using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>
/// The rules of the rewarded videos: which places offer one and what it pays, as the game server sends them after the login,
/// and how often the player has watched today. Every offer stays closed until a configuration has arrived.
/// </summary>
public static class IncentiveVideoCfg
{
    public const string TotalWatchTimesKey = "TotalWatchTimesKey";
    public const string TurntableWatchTimesKey = "TurntableWatchTimesKey";
    public const string GainWatchTimesKey = "GainWatchTimesKey";
    public const string MainPanelWatchTimesKey = "MainPanelWatchTimesKey";
    public const string ShopWatchTimesKey = "ShopWatchTimesKey";
    public const string ReviveWatchTimesKey = "ReviveWatchTimesKey";

    /// <summary>The wheel's video is a free spin once a day, whatever the server says.</summary>
    private const int TurntableDailyWatches = 1;

    private const string SwitchOn = "1";

    private static readonly string[] WatchCounterKeys =
    [
        TotalWatchTimesKey, TurntableWatchTimesKey, GainWatchTimesKey, MainPanelWatchTimesKey, ShopWatchTimesKey,
        ReviveWatchTimesKey,
    ];

    public static bool turntableSwitch;
    public static bool gainSwitch;
    public static bool mainPanelSwitch;
    public static bool shopSwitch;
    public static bool reviveSwitch;

    public static int turntable_MaxWatchTimes = -1;
    public static int gain_MaxWatchTimes = -1;
    public static int mainPanel_MaxWatchTimes = -1;
    public static int shop_MaxWatchTimes = -1;
    public static int revive_MaxWatchTimes = -1;
    public static int totalWatchTimes = -1;

    public static int mainPanel_RewardCoin;
    public static int shop_RewardCoin;

    /// <summary>The wheel's rewards: item id, count and weight.</summary>
    public static List<Int3> turetableItems = [];

    /// <summary>The props that a video before a level may give: item id and weight.</summary>
    public static List<Int2> gainItems = [];

    /// <summary>
    /// Reads the server's reply. An item that is missing a number, or has one that is not whole, ends the reading there: what
    /// came before it stays, and nobody is told of a change.
    /// </summary>
    public static void ParseData(JsonNode serverData)
    {
        var info = Member(serverData, "vedioSwitchInfo");
        ReadSwitchesAndNumbers(info);
        try
        {
            ReadItems(info);
        }
        catch (FormatException fault)
        {
            EngineLog.Warning($"The rewarded videos' configuration stops at a bad item: {fault.Message}");
            return;
        }

        EventDispatcher.TriggerEvent(GameEventType.OnIncentiveVideoCfgData);
    }

    public static bool TotalTimesCanWatch() => Watched(TotalWatchTimesKey) < totalWatchTimes;

    public static bool TurntableCanWatch() => CanWatch(turntableSwitch, TurntableWatchTimesKey, turntable_MaxWatchTimes);

    public static bool GainCanWatch() => CanWatch(gainSwitch, GainWatchTimesKey, gain_MaxWatchTimes);

    public static bool MainPanelCanWatch() => CanWatch(mainPanelSwitch, MainPanelWatchTimesKey, mainPanel_MaxWatchTimes);

    public static bool ShopCanWatch() => CanWatch(shopSwitch, ShopWatchTimesKey, shop_MaxWatchTimes);

    public static bool ReviveCanWatch() => CanWatch(reviveSwitch, ReviveWatchTimesKey, revive_MaxWatchTimes);

    /// <summary>At least one home video has been watched today.</summary>
    public static bool MainPanelDirtyWatch() => Watched(MainPanelWatchTimesKey) > 0;

    /// <summary>
    /// Counts one watch at a place, and in the day's total. Not saved at once: the preferences are saved when the game loses
    /// its focus or quits.
    /// </summary>
    public static void AddWartchTimes(string key)
    {
        var preferences = Platform.Preferences;
        preferences.SetInt(TotalWatchTimesKey, Watched(TotalWatchTimesKey) + 1);
        preferences.SetInt(key, Watched(key) + 1);
    }

    /// <summary>A new day: every place may be watched again.</summary>
    public static void ClearWatchTimes() => Array.ForEach(WatchCounterKeys, PlayerPrefsManager.DeleteKey);

    /// <summary>A wheel reward drawn by weight: item id and count; none when there is nothing to draw from.</summary>
    /// <param name="index">The reward's place in <see cref="turetableItems"/>; -1 for none.</param>
    public static Int2? RandomRewardData(out int index)
    {
        index = PickByWeight(turetableItems.ConvertAll(static item => item.z));
        return index < 0 ? null : new Int2(turetableItems[index].x, turetableItems[index].y);
    }

    /// <summary>A prop for the next level drawn by weight; 0 when there is nothing to draw from.</summary>
    public static int GetRandomPropsId()
    {
        var index = PickByWeight(gainItems.ConvertAll(static item => item.y));
        return index < 0 ? 0 : gainItems[index].x;
    }

    private static bool CanWatch(bool isOn, string key, int maxWatches) =>
        isOn && TotalTimesCanWatch() && Watched(key) < maxWatches;

    private static int Watched(string key) => PlayerPrefsManager.GetInt(key);

    private static void ReadSwitchesAndNumbers(JsonNode? info)
    {
        turntableSwitch = IsOn(Member(info, "turntableSwitch"));
        gainSwitch = IsOn(Member(info, "addGoodsSwitch"));
        mainPanelSwitch = IsOn(Member(info, "mainPanelSwitch"));
        shopSwitch = IsOn(Member(info, "shopPanelSwitch"));
        reviveSwitch = IsOn(Member(info, "rebornSwitch"));

        turntable_MaxWatchTimes = TurntableDailyWatches;
        gain_MaxWatchTimes = AwardNumber(Member(info, "addGoodsSwitch"), "maxLookNum");
        mainPanel_MaxWatchTimes = AwardNumber(Member(info, "mainPanelSwitch"), "maxLookNum");
        shop_MaxWatchTimes = AwardNumber(Member(info, "shopPanelSwitch"), "maxLookNum");
        revive_MaxWatchTimes = AwardNumber(Member(info, "rebornSwitch"), "maxLookNum");
        totalWatchTimes = AwardNumber(Member(info, "sumNumSwitch"), "maxLookNum");

        mainPanel_RewardCoin = AwardNumber(Member(info, "mainPanelSwitch"), "coin");
        shop_RewardCoin = AwardNumber(Member(info, "shopPanelSwitch"), "coin");
    }

    /// <summary>Both lists are replaced, in the order of the server's arrays.</summary>
    private static void ReadItems(JsonNode? info)
    {
        turetableItems = [];
        gainItems = [];
        foreach (var item in AwardItems(Member(info, "turntableSwitch")))
        {
            turetableItems.Add(new Int3(WholeNumber(item, "id"), WholeNumber(item, "count"), WholeNumber(item, "weight")));
        }

        foreach (var item in AwardItems(Member(info, "addGoodsSwitch")))
        {
            gainItems.Add(new Int2(WholeNumber(item, "id"), WholeNumber(item, "weight")));
        }
    }

    /// <summary>Only the text "1" turns a place on; the number 1 does not.</summary>
    private static bool IsOn(JsonNode? place) =>
        Member(place, "status") is JsonValue status && status.GetValueKind() == JsonValueKind.String && status.GetValue<string>() == SwitchOn;

    private static int AwardNumber(JsonNode? place, string name) => Common.GetInt(Member(Member(place, "award"), name)?.ToString());

    private static IEnumerable<JsonNode?> AwardItems(JsonNode? place) =>
        Member(Member(place, "award"), "itemAward") is JsonArray items ? items : [];

    /// <summary>A number or a numeric text.</summary>
    private static int WholeNumber(JsonNode? item, string name)
    {
        var text = Member(item, name) is JsonValue value && value.GetValueKind() is JsonValueKind.Number or JsonValueKind.String
            ? value.ToString()
            : null;
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{name}\" of {item?.ToJsonString() ?? "null"} is no whole number.");
    }

    /// <summary>A member of an object; none for anything else, so that a reply of the wrong shape reads as one left out.</summary>
    private static JsonNode? Member(JsonNode? node, string name) => node is JsonObject members ? members[name] : null;

    /// <summary>
    /// Draws a place by weight with the game's random numbers: a roll in [0, total) falls in the span of the entry whose
    /// weight covers it, counted from the first. -1 when the weights add up to nothing.
    /// </summary>
    private static int PickByWeight(List<int> weights)
    {
        var total = weights.Sum();
        if (total <= 0)
        {
            return -1;
        }

        var roll = Chance.Range(0, total);
        var start = 0;
        for (var index = 0; index < weights.Count; index++)
        {
            if (roll >= start && roll < start + weights[index])
            {
                return index;
            }

            start += weights[index];
        }

        return -1;
    }
}
