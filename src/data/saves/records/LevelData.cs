using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The player's record of one level. The figures are the best of all wins.</summary>
public sealed class LevelData : IJsonSerializer
{
    /// <summary>Whether the level was started before, in which case its answers are drawn anew.</summary>
    public bool visitDirty;

    public int playTimes;
    public int scoreMax;
    public int star;

    /// <summary>Seconds; 0 before the first win.</summary>
    public int minPassTime;

    public int combo;
    public int frozen;
    public int disturbLetter;
    public int cutConnect;
    public int bonusCombo;
    public Dictionary<string, int> foundBonusWords = [];

    /// <summary>Takes in the figures of a win.</summary>
    public void SetData(int score, int combo, int frozen, int distrubLetter, int cutConnent, int bonusCombo, int takeTime)
    {
        var minutesPlayed = GameData.Current.UserData.playTime / (int)TimeSpan.SecondsPerMinute;
        AchievementData.PlusAchievementData(new Dictionary<AchievementTypeEnum, int>
        {
            [AchievementTypeEnum.COMBO_EXPERT] = combo - this.combo,
            [AchievementTypeEnum.BONUS_WORD_COMBO] = bonusCombo - this.bonusCombo,
            [AchievementTypeEnum.GAMETIME] = minutesPlayed - AchievementData.GetAchievementData(AchievementTypeEnum.GAMETIME),
        });

        scoreMax = Math.Max(scoreMax, score);
        this.combo = Math.Max(this.combo, combo);
        this.frozen = Math.Max(this.frozen, frozen);
        disturbLetter = Math.Max(disturbLetter, distrubLetter);
        cutConnect = Math.Max(cutConnect, cutConnent);
        this.bonusCombo = Math.Max(this.bonusCombo, bonusCombo);
        minPassTime = minPassTime == 0 ? takeTime : Math.Min(minPassTime, takeTime);
    }

    public void AddBonusWord(string word) => foundBonusWords.TryAdd(word, 1);

    public bool ContainBonusWord(string word) => foundBonusWords.ContainsKey(word);

    /// <summary>The form that the game server takes.</summary>
    public JsonObject SerializeToJson() => new()
    {
        ["visitDirty"] = visitDirty ? 1 : 0,
        ["playTimes"] = playTimes,
        ["scoreMax"] = scoreMax,
        ["star"] = star,
        ["minPassTime"] = minPassTime,
        ["combo"] = combo,
        ["frozen"] = frozen,
        ["disturbLetter"] = disturbLetter,
        ["cutConnect"] = cutConnect,
        ["bonusCombo"] = bonusCombo,
        ["foundBonusWords"] = JsonUtil.ConvertToJson(foundBonusWords).ToJsonString(),
    };
}
