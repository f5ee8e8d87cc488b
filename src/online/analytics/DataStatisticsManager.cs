using System.Globalization;
using static System.FormattableString;

namespace Glyphvale;

/// <summary>
/// The game's one way to its statistics. Each operation names its event and fields and buckets its values; the analytics back
/// end groups by those names, so they never change. A field is either a number or a text, and which one is part of the format.
/// </summary>
public sealed partial class DataStatisticsManager
{
    /// <summary>Set once per device; the other flags of the statistics are cleared each day by the save slot.</summary>
    private const string TouchDictionaryFlag = "touchDictionary";

    private const string EnterHandBookFlag = "enterHandBook";

    private const string SignEvent = "签到";
    private const string ShopEvent = "商城";
    private const string DictionaryEvent = "字典点击";
    private const string AccountType = "registered";

    private static readonly DataStatisticsManager instance = new();

    /// <summary>The player's account at the game analytics; empty until the login names it.</summary>
    private string m_Account = "";

    public static DataStatisticsManager GetInstance() => instance;

    public void SetUserIdInfo(string userId)
    {
        m_Account = userId;
        AnalyticsServices.Record(
            AnalyticsServices.GameAnalytics, "account", ("account", userId), ("type", AccountType),
            ("game server", Platform.AppVersion), ("level", GameData.Current.UserData.level));
        BIManager.getInstance().updateGameBiInfo(new() { ["uid"] = userId, ["unionid"] = StatisticsTools.GetBIUnionId() });
        AnalyticsServices.Record(AnalyticsServices.CrashReports, "user id", ("user", userId));
    }

    public void BeginMission(string missionName) => MissionBegin(missionName);

    public void CompletedMission(string missionName) => MissionCompleted(missionName);

    public void FailedMission(string missionName, string cause) => MissionFailed(missionName, cause);

    public void BeginHandBookMission(string missionName)
    {
        MissionBegin(missionName);
        if (!PlayerPrefsManager.GetBool(EnterHandBookFlag))
        {
            Event("图鉴", ("进入总人次", 1));
            PlayerPrefsManager.SetBool(EnterHandBookFlag, true);
        }
    }

    public void CompletedHandBookMission(string missionName) => MissionCompleted(missionName);

    public void FailedHandBookMission(string missionName, string cause) => MissionFailed(missionName, cause);

    /// <summary>A step of a tutorial or of the first levels.</summary>
    public void TrackGuide(string eventName, Dictionary<string, object>? parameters = null) => TellMe.OnEvent(eventName, parameters);

    public void TrackGuide(string eventName, string label) => Event(eventName, (label, 1));

    /// <param name="eventId">Not sent.</param>
    /// <param name="level">Not sent.</param>
    public void PushEvent(string eventName, Dictionary<string, object>? parameters, string eventId = "", string level = "") =>
        TellMe.OnEvent(eventName, parameters);

    public void UserSource(string source) => Event("用户来源", (source, 1));

    /// <summary>Online time is not reported.</summary>
    public void SetOnlineTime()
    {
    }

    public void AwardCoin(int coin, string reason)
    {
        if (coin <= 0)
        {
            return;
        }

        TellMe.OnReward("额外获得金币", reason, coin, null);
        SocialAppEvent("额外获得金币", coin, new Dictionary<string, object> { [reason] = coin });
    }

    /// <summary>Coins spent on something.</summary>
    public void PurchaseCoin(string itemName, int num, int price, Dictionary<string, object>? ext) =>
        TellMe.OnPurchase(itemName, num, price, ext);

    /// <summary>Items granted, reported after they were credited.</summary>
    public void UpdateItems(string reason, ItemInfo[] items)
    {
        if (items.Length > 0)
        {
            TellMe.OnUpdateItems(reason, items);
        }
    }

    public void UseItem(int itemId, int num, string reason) => TellMe.OnUse(reason, itemId, num);

    /// <param name="itemName">Not sent.</param>
    public void ChargeRequest(
        string itemName, string transactionID, string productID, float money, string moneyType, double virtualMoney, string payMent) =>
        TellMe.OnChargeRequest(transactionID, productID, AsWritten(money), moneyType, GetDoubleOne(virtualMoney), payMent);

    public void ChargeSuc(string transactionID) => TellMe.OnChargeSuccess(transactionID);

    public void SetLotteryTimes(int lottery) => Event(SignEvent, ("抽奖次数", Text(lottery)));

    public void TouchHelpBtn() => Event(SignEvent, ("说明", 1));

    public void SetGetLoginReward(SignDay signDay, bool isDouble)
    {
        if (GiftDayNumber(signDay) is not { } day)
        {
            return;
        }

        var fields = new Dictionary<string, object> { [Invariant($"领取{day}天连续登陆奖励的人数")] = 1 };
        if (isDouble)
        {
            fields[Invariant($"加钱领{day}天连续登陆双倍奖励的人数")] = 1;
        }

        TellMe.OnEvent(SignEvent, fields);
    }

    public void TouchRewardStopBtn() => Event(SignEvent, ("点击stop", 1));

    /// <summary>Counted once a day for each gift.</summary>
    public void TouchDayAwardBtn(SignDay day)
    {
        var flag = day switch
        {
            SignDay.Third => PrefKeys.IsTouchThirdAward,
            SignDay.Seventh => PrefKeys.IsTouchSevenAward,
            _ => null,
        };
        if (flag is null || PlayerPrefsManager.GetBool(flag))
        {
            return;
        }

        PlayerPrefsManager.SetBool(flag, true);
        Event(SignEvent, (Invariant($"点击{GiftDayNumber(day)}天连续登陆奖励的人数"), 1));
    }

    /// <summary>Counted once a day.</summary>
    public void TouchShop() => OnceADay(PrefKeys.IsTouchShop, "打开商城");

    /// <summary>Counted once a day.</summary>
    public void TouchShopMore() => OnceADay(PrefKeys.IsTouchShopMore, "打开商城More按钮");

    /// <param name="money">The coins of the chosen pack.</param>
    public void TouchShopPriceBtn(double money) => Event(ShopEvent, ("点击金币档位", Text(GetDoubleOne(money))));

    /// <summary>Counts the players who ever opened the dictionary, and every opening.</summary>
    public void TouchDictionnayBtn()
    {
        if (!PlayerPrefsManager.GetBool(TouchDictionaryFlag))
        {
            PlayerPrefsManager.SetBool(TouchDictionaryFlag, true);
            Event(DictionaryEvent, ("人数", 1));
        }

        Event(DictionaryEvent, ("次数", 1));
    }

    /// <summary>A count as the range it falls in: "0~30", "31~60", and so on; above a maximum greater than the step, ">" max.</summary>
    public static string GetInterStr(int value, int step, int max)
    {
        if (value <= step)
        {
            return Invariant($"0~{step}");
        }

        if (max > step && value > max)
        {
            return Invariant($">{max}");
        }

        var bucket = (value - 1) / step;
        return Invariant($"{(bucket * step) + 1}~{(bucket + 1) * step}");
    }

    public static double GetDoubleOne(double value) => Math.Round(value, 0, MidpointRounding.AwayFromZero);

    public static double GetDoubleTwo(double value) => Math.Round(value, 2, MidpointRounding.AwayFromZero);

    /// <summary>A price of the tables as it is written there: 0.99, where the float itself widens to 0.9900000095367432.</summary>
    private static double AsWritten(float price) => (double)(decimal)price;

    private static int? GiftDayNumber(SignDay day) => day switch
    {
        SignDay.Third => 3,
        SignDay.Seventh => 7,
        _ => null,
    };

    private static void OnceADay(string flag, string field)
    {
        if (!PlayerPrefsManager.GetBool(flag))
        {
            Event(ShopEvent, (field, 1));
            PlayerPrefsManager.SetBool(flag, true);
        }
    }

    /// <summary>Begins the analytics' mission, and with it the part of the game that counts as playing in a level.</summary>
    private static void MissionBegin(string mission)
    {
        LevelManager.IsPlayingInLevel = true;
        TellMe.OnMissionBegin(mission);
    }

    private static void MissionCompleted(string mission)
    {
        LevelManager.IsPlayingInLevel = false;
        TellMe.OnMissionCompleted(mission);
    }

    private static void MissionFailed(string mission, string cause)
    {
        LevelManager.IsPlayingInLevel = false;
        TellMe.OnMissionFailed(mission, cause);
    }

    /// <param name="fields">An int for a field that is a number, a text for one that is a text.</param>
    private static void Event(string name, params (string Key, object Value)[] fields) =>
        TellMe.OnEvent(name, fields.ToDictionary(field => field.Key, field => field.Value));

    private static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    private static void SocialAppEvent(string name, double value, IReadOnlyDictionary<string, object>? parameters) =>
        AnalyticsServices.Record(
            AnalyticsServices.SocialAppEvents, "event", ("name", name), ("value", value), ("parameters", parameters));
}
