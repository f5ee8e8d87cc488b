namespace Glyphvale;

/// <summary>The achievement counters of the save. Their tasks are not evaluated yet.</summary>
public static class AchievementData
{
    private static Dictionary<string, int> Counters => GameData.Current.PlayerData.AchievementData;

    public static int GetAchievementData(AchievementTypeEnum taskEnum) => Counters.GetValueOrDefault(taskEnum.ToString());

    public static void PlusAchievementData(AchievementTypeEnum taskEnum, int plusValue) =>
        PlusAchievementData(new Dictionary<AchievementTypeEnum, int> { [taskEnum] = plusValue });

    /// <summary>Adds the amounts above 0, and saves when there was one.</summary>
    public static void PlusAchievementData(Dictionary<AchievementTypeEnum, int> amounts)
    {
        var gains = amounts.Where(amount => amount.Value > 0).ToList();
        foreach (var (type, gain) in gains)
        {
            Counters[type.ToString()] = GetAchievementData(type) + gain;
        }

        if (gains.Count > 0)
        {
            GameData.Current.Save();
        }
    }

    public static void SaveWord(string word)
    {
        DataManager.AddWord(word);
        GameData.Current.PlayerData.CompletedWords.TryAdd(word, 0);
    }

    public static void SaveBonusWord(string word)
    {
        DataManager.AddBonusWord(word);
        SaveWord(word);
        GameData.Current.PlayerData.CompletedBonusWords.TryAdd(word, 0);
    }

    public static void UseProps(int id, int num)
    {
        if (CounterOf((PropsEnum)id) is { } counter)
        {
            PlusAchievementData(counter, num);
        }
    }

    public static void InitAchievementTaskData(bool isFromServer)
    {
    }

    private static AchievementTypeEnum? CounterOf(PropsEnum prop) => prop switch
    {
        PropsEnum.SUPER_HINT => AchievementTypeEnum.SUPER_HINT,
        PropsEnum.MAGNIFIER => AchievementTypeEnum.MAGNIFYING_GLASS,
        PropsEnum.ADD_STEP => AchievementTypeEnum.ADD_STEP,
        PropsEnum.ANY_HINT => AchievementTypeEnum.ANY_HINT,
        PropsEnum.POINT_HINT => AchievementTypeEnum.POINT_HINT,
        PropsEnum.RE_LAYOUT => AchievementTypeEnum.RELOAD_LAYOUT,
        PropsEnum.RE_LETTERS => AchievementTypeEnum.REARRANGE_LETTER,
        PropsEnum.MAGIC_HAMMER => AchievementTypeEnum.MAGIC_HAMMER,
        _ => null,
    };
}
