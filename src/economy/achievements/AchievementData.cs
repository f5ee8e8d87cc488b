using System.Runtime.CompilerServices;

namespace Glyphvale;

/// <summary>The saved counters of what the player has done.</summary>
public static partial class AchievementData
{
    private const int AlphabetLength = 26;

    /// <summary>The letters counted for each player's words.</summary>
    private static readonly ConditionalWeakTable<Dictionary<string, int>, WordLetters> Letters = [];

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
            RecountLetters(word);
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

    private static void RecountLetters(string newWord)
    {
        var known = GetAchievementData(AchievementTypeEnum.OMNISCIENT_ELDERS);
        if (known < AlphabetLength)
        {
            Count(AchievementTypeEnum.OMNISCIENT_ELDERS, Math.Max(known, LettersUsed(newWord)));
        }
    }

    /// <summary>
    /// The different letters in the player's words, up to a whole alphabet. They are kept from word to word: a word that
    /// was just added brings only its own letters, and any other change to the words has them all read again.
    /// </summary>
    private static int LettersUsed(string newWord)
    {
        var words = Player.CompletedWords;
        var letters = Letters.GetOrCreateValue(words);
        if (letters.Count == words.Count - 1)
        {
            letters.Add(newWord);
        }
        else
        {
            letters.Used = "";
            foreach (var word in words.Keys)
            {
                letters.Add(word);
            }
        }

        letters.Count = words.Count;
        return letters.Used.Length;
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

    /// <summary>The different letters of the first <see cref="Count"/> words, up to a whole alphabet, in plain loops.</summary>
    private sealed class WordLetters
    {
        public string Used { get; set; } = "";

        public int Count { get; set; }

        public void Add(string word)
        {
            foreach (var letter in word)
            {
                if (Used.Length < AlphabetLength && !Used.Contains(letter))
                {
                    Used += letter;
                }
            }
        }
    }
}
