using System.Diagnostics.CodeAnalysis;

namespace Glyphvale;

/// <summary>
/// The one place where features credit and spend coins, lives and props and reach the records of the current save slot. It
/// raises the events that keep the screens up to date.
/// </summary>
public static partial class DataManager
{
    static DataManager() => EventManager.PurchaseSucEvent += PurchaseCompleted;

    /// <summary>Whether a level is being played, so that closing the app costs a life.</summary>
    public static bool m_IsGamePlaying { get; set; }

    /// <summary>The players' pictures that were downloaded in this run.</summary>
    public static Dictionary<string, Sprite> PlayerIconDic { get; } = [];

    /// <summary>The words found since the level started, for the level-win sync.</summary>
    public static Dictionary<string, int> CompleteWords { get; } = [];

    public static Dictionary<string, int> CompleteBonus { get; } = [];

    private static UserData User => GameData.Current.UserData;

    private static PlayerData Player => GameData.Current.PlayerData;

    /// <summary>The record of a level, which is created when there is none.</summary>
    public static LevelData GetLevelInfoByLevel(int level) =>
        TryGetLevelInfoByLevel(level, out var levelData) ? levelData : Player.LevelInfoData[level] = new LevelData();

    public static bool TryGetLevelInfoByLevel(int level, [NotNullWhen(true)] out LevelData? levelData) =>
        Player.LevelInfoData.TryGetValue(level, out levelData);

    public static void AddWord(string word) => CompleteWords.TryAdd(word, 1);

    public static void AddBonusWord(string word) => CompleteBonus.TryAdd(word, 1);

    public static void ClearSaveWords()
    {
        CompleteWords.Clear();
        CompleteBonus.Clear();
    }

    /// <param name="state">Whether the fight was won.</param>
    public static void CompleteDailyBossState(bool state)
    {
        if (state)
        {
            EventManager.DailyBossComplete();
        }

        GameData.Current.Save();
    }

    /// <summary>The next moment at which the local clock shows this time.</summary>
    public static DateTime GetNextResetDataTime(string hhmmss)
    {
        var now = TimeUtils.GetLocalNowDateTime();
        var resetToday = TimeUtils.GetDateTimeByParam(now.Year, now.Month, now.Day, hhmmss);
        return now < resetToday ? resetToday : resetToday.AddDays(1);
    }
}
