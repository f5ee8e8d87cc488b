namespace Glyphvale;

/// <summary>The saved counters of what the player has done.</summary>
public static partial class AchievementData
{
    private const int AlphabetLength = 26;

    private static PlayerData Player => GameData.Current.PlayerData;

    private static Dictionary<string, int> Counters => Player.AchievementData;

    public static int GetAchievementData(AchievementTypeEnum taskEnum) => Counters.GetValueOrDefault(taskEnum.ToString());

    public static void PlusAchievementData(AchievementTypeEnum taskEnum, int plusValue) =>
        Gained(Gain(taskEnum, plusValue));

    /// <summary>Adds the amounts above 0, and saves when there was one.</summary>
    public static void PlusAchievementData(Dictionary<AchievementTypeEnum, int> amounts)
    {
        var gained = false;
        foreach (var (type, amount) in amounts)
        {
            gained |= Gain(type, amount);
        }

        Gained(gained);
    }

    public static void SetAchievementData(AchievementTypeEnum taskEnum, int value)
    {
        Count(taskEnum, value);
        GameData.Current.Save();
    }

    /// <summary>
    /// Counts a found word. The counts are written with the game's next save, at the latest when the level or fight ends: a
    /// save of every word would hold up the frame of each swipe, and a word lost to a crash is counted again when it is found.
    /// </summary>
    public static void SaveWord(string word)
    {
        DataManager.AddWord(word);
        if (Player.CompletedWords.TryAdd(word, 0))
        {
            Count(AchievementTypeEnum.WALKING_DIC, Player.CompletedWords.Count);
            RecountLetters();
        }
    }

    public static void SaveBonusWord(string word)
    {
        DataManager.AddBonusWord(word);
        SaveWord(word);
        if (Player.CompletedBonusWords.TryAdd(word, 0))
        {
            Count(AchievementTypeEnum.WIDE_RANGE, Player.CompletedBonusWords.Count);
        }
    }

    public static void UseProps(int id, int num)
    {
        if (CounterOf((PropsEnum)id) is { } counter)
        {
            PlusAchievementData(counter, num);
        }
    }

    private static void RecountLetters()
    {
        var known = GetAchievementData(AchievementTypeEnum.OMNISCIENT_ELDERS);
        if (known < AlphabetLength)
        {
            Count(AchievementTypeEnum.OMNISCIENT_ELDERS, Math.Max(known, LettersUsed(Player.CompletedWords.Keys)));
        }
    }

    /// <summary>The different letters in the words, up to a whole alphabet, counted in plain loops.</summary>
    private static int LettersUsed(IEnumerable<string> words)
    {
        var letters = "";
        foreach (var word in words)
        {
            foreach (var letter in word)
            {
                if (!letters.Contains(letter))
                {
                    letters += letter;
                    if (letters.Length == AlphabetLength)
                    {
                        return AlphabetLength;
                    }
                }
            }
        }

        return letters.Length;
    }

    /// <summary>Adds an amount above 0; in plain steps, so that a first gain compiles next to nothing.</summary>
    private static bool Gain(AchievementTypeEnum type, int amount)
    {
        if (amount > 0)
        {
            Counters[type.ToString()] = GetAchievementData(type) + amount;
        }

        return amount > 0;
    }

    private static void Gained(bool any)
    {
        CheckAchievementTaskComplete();
        if (any)
        {
            GameData.Current.Save();
        }
    }

    private static void Count(AchievementTypeEnum type, int value)
    {
        Counters[type.ToString()] = value;
        CheckAchievementTaskComplete();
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
