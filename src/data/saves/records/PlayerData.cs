namespace Glyphvale;

/// <summary>The player file of a save slot. The names and the order of a record's public fields are its file format.</summary>
public sealed class PlayerData
{
    public PowerData powerData = new();

    /// <summary>Spins of the lucky wheel left today.</summary>
    public int lotteryNumber = 3;

    /// <summary>The day of the last daily boss win, in ticks; -1 for none.</summary>
    public float lastDefeatedDailyBossDay = -1;

    /// <summary>The login gifts by <see cref="LoginRewardKey"/>.</summary>
    public Dictionary<string, LoginRewardState> loginRewardState = [];

    /// <summary>Wins by the boss's row id in the DailyBoss table.</summary>
    public Dictionary<int, int> dailybossWinTimes = [];

    public Dictionary<int, ItemData> itemInfos = [];

    /// <summary>Every word ever found, bonus words too. The values are unused.</summary>
    public Dictionary<string, int> CompletedWords = [];

    public Dictionary<string, int> CompletedBonusWords = [];
    public Dictionary<int, LevelData> LevelInfoData = [];

    /// <summary>The counters, by the name of their <see cref="AchievementTypeEnum"/>.</summary>
    public Dictionary<string, int> AchievementData = [];

    public Dictionary<string, int> AchievementTaskStatus = [];
    public Dictionary<int, bool> AchievementTaskTipsStatus = [];

    /// <summary>The finished tutorials, by guide id.</summary>
    public Dictionary<int, bool> GuideLevel = [];

    /// <summary>Purchases of limited products, by store id.</summary>
    public Dictionary<string, int> ProductBuyTimesRecord = [];

    /// <summary>The highest level whose chest was claimed.</summary>
    public int StageAwardLastLevel;

    public StarAwardSaveData starAward = new();
    public List<int> UnsynchronizedLevel = [];
    public Dictionary<string, int> UnsynchronizedAchievement = [];

    /// <summary>
    /// The store's transaction ids of the latest purchases credited, oldest first: a store delivers a purchase again until it
    /// hears that it was credited, and one that it delivers again after a crash must not be credited twice.
    /// </summary>
    public List<string> CreditedPurchases = [];

    public static string? LoginRewardKey(SignDay signDay) => signDay switch
    {
        SignDay.Third => "3",
        SignDay.Seventh => "7",
        _ => null,
    };

    public ItemData? GetPropsData(int itemId) => itemInfos.GetValueOrDefault(itemId);

    /// <summary>Gives each prop of the Item table a record, so that props added later also appear in old saves.</summary>
    public void SeedProps()
    {
        var props = TableManager.TableItem.Datas()
            .Where(row => row.ItemLocation is ItemLocation.BeforeLevel or ItemLocation.InLevel);
        foreach (var prop in props)
        {
            var isOpen = prop.OpenLevel == 0;
            itemInfos.TryAdd(prop.Id, new ItemData(prop.Id, isOpen ? prop.Initial : 0, !isOpen, isOpen));
        }
    }

    public int DailyBossWinTimesById(int id) => dailybossWinTimes.TryGetValue(id, out var times) ? times : 0;

    public void AddDailyBossWinTimes(int id) => dailybossWinTimes[id] = DailyBossWinTimesById(id) + 1;

    public void AddUnsyncLevel(int targetLevel)
    {
        if (targetLevel > 0 && !UnsynchronizedLevel.Contains(targetLevel))
        {
            UnsynchronizedLevel.Add(targetLevel);
        }
    }

    public void AddUnsyncAchievement(string achievementId, int status) => UnsynchronizedAchievement[achievementId] = status;

    public void SetLoginRewardState(SignDay signDay, SignDayRewardState state, bool paid)
    {
        if (LoginRewardKey(signDay) is { } day)
        {
            SetLoginRewardState(day, state, paid);
        }
    }

    public void SetLoginRewardState(string day, SignDayRewardState state, bool paid)
    {
        loginRewardState.TryAdd(day, new LoginRewardState());
        loginRewardState[day].state = state;
        loginRewardState[day].paid = paid;
    }
}
