using System.Globalization;
using static System.FormattableString;

namespace Glyphvale;

// What is reported of a level's course and result.
public sealed partial class DataStatisticsManager
{
    private const int ScoreStep = 500;
    private const int WinSecondsStep = 30;
    private const int WinSecondsMax = 300;
    private const int PlayTimeStep = 180;
    private const int PlayTimeMax = 1801;
    private const int RateDecimals = 3;
    private const string PassRateEvent = "通关率";

    /// <summary>The summary of the level being won, sent whole at the end of its report.</summary>
    public Dictionary<string, object> LevelInfoDic { get; } = [];

    private static string LevelKey => LevelKeyOf(LevelManager.enterLevel);

    public void BeginCommonMission(int level)
    {
        MissionBegin(Text(level));
        var playerLevel = GameData.Current.UserData.level;
        Event(
            LevelKeyOf(level), ("总进入次数", 1), ("当前关进入次数", Text(playerLevel == 1 ? 1 : playerLevel - 1)), (Text(level), 1));
    }

    public void CompletedCommonMission(int level)
    {
        MissionCompleted(Text(level));
        SocialAppEvent("fb_mobile_level_achieved", level, null);
    }

    /// <summary>Tells how far from its goal the level was given up, unless it was reached.</summary>
    public void FailedCommonMission(int level, string cause)
    {
        var remaining = LevelManager.GetLevelData(level)?.PassMode == GameWinMode.BEAT_BOSS
            ? LevelManager.basePlay?.BossHp?.current ?? 0
            : LevelManager.answerList.Count - LevelManager.findWordCount;
        if (remaining > 0)
        {
            Event(LevelKey, ("失败时剩余目标数", Text(remaining)));
        }

        MissionFailed(Text(level), cause);
    }

    public void ResetLevelInfo() => LevelInfoDic.Clear();

    public void SetScore(int level, int score) => LevelInfoDic["积分"] = GetInterStr(score, ScoreStep, 0);

    /// <summary>The summary of a first win, and the pass rates of the difficulty up to it.</summary>
    /// <param name="combo">Not sent.</param>
    /// <param name="bonus_combo">Not sent.</param>
    /// <param name="comboCount">How often each run of answers happened, by its length - 1.</param>
    public void FirstLevelInfo(
        int star, int surplusStep, int combo, int bonus, int bonus_combo, int time,
        Dictionary<int, int> comboCount, Dictionary<int, int> bonusComboCount)
    {
        var level = LevelManager.enterLevel;
        if (m_Account.Length > 0)
        {
            AnalyticsServices.Record(AnalyticsServices.GameAnalytics, "account level", ("account", m_Account), ("level", level));
        }

        LevelInfoDic["星级"] = Text(star);
        LevelInfoDic["首次剩余步数"] = Text(surplusStep);
        LevelInfoDic["首次_bonus"] = Text(bonus);
        var combos = comboCount.Values.Sum();
        EngineLog.Info(Invariant($"首次_combo_分布_加和{combos}"));
        LevelInfoDic["首次_combo_加和"] = Text(combos);
        LevelInfoDic["首次_bonus_combo_加和"] = Text(bonusComboCount.Values.Sum());
        LevelInfoDic["首次通关时间"] = GetInterStr(time, WinSecondsStep, WinSecondsMax);
        SendPassRates(level);
    }

    public void SetContinueStepTimes(int level, int step)
    {
        if (step <= 0)
        {
            return;
        }

        LevelInfoDic["续关"] = Text(step);
        Event("续关总次数", ("续关总次数", step));
    }

    public void CommitLevelData() => TellMe.OnEvent(LevelKey, LevelInfoDic);

    /// <summary>Reports the runs of answers and of bonus words that have just ended, by their lengths - 1.</summary>
    public void SetComboDisperse(int combo, int bonusCombo)
    {
        if (combo > 1)
        {
            EngineLog.Info(Invariant($"首次_combo_分布:{combo - 1}"));
            Event(LevelKey, ("首次_combo_分布", Text(combo - 1)));
        }

        if (bonusCombo > 1)
        {
            EngineLog.Info(Invariant($"首次_bonus_combo_分布:{bonusCombo - 1}"));
            Event(LevelKey, ("首次_bonus_combo_分布", Text(bonusCombo - 1)));
        }
    }

    /// <summary>How close a lost level came to a win.</summary>
    public void SetFuuuValue(int useSteps, int maxSteps) => Event(LevelKey, ("fuuu值接近通关", maxSteps - useSteps));

    public void TouchRetryBtn() => Event(LevelKey, ("点击Retry次数", 1));

    /// <summary>How long a new player played on the first day.</summary>
    public void SetFirstPlayTime(int second) =>
        Event("玩家游戏时间", ("当天新增玩家首次游戏时时间(s)", GetInterStr(second, PlayTimeStep, PlayTimeMax)));

    private static string LevelKeyOf(int level) => Invariant($"关卡_{level}");

    /// <summary>
    /// The pass rate of all levels before the player's, that of the last finished window of the difficulty, and the
    /// entered level's own record. A rate over no entries is no number, and is left out.
    /// </summary>
    private static void SendPassRates(int level)
    {
        var playerLevel = GameData.Current.UserData.level;
        var rates = new Dictionary<string, object> { ["curr_level"] = level };
        AddRate(rates, "total_through_rate", DynamicLevelManager.GetThroughRateUtil(playerLevel));
        if (DynamicLevelManager.TryGetThroughRate(playerLevel, out var windowRate) && windowRate >= 0 && float.IsFinite(windowRate))
        {
            rates["start_level"] = level - DynamicLevelManager.Step;
            AddRate(rates, "skip_through_rate", windowRate);
        }

        TellMe.OnEventWithLabel(PassRateEvent, "level", rates);

        var record = DynamicLevelManager.GetLevelRecordAt(level);
        TellMe.OnEventWithLabel(PassRateEvent, Invariant($"level_{level}"), new Dictionary<string, object>
        {
            ["curr_level"] = level,
            ["enter_count"] = record.es,
            ["finish_count"] = record.fs,
            ["error_scale"] = LevelManager.RequireLevelData(level).GetErrorRateByScale(record.erScale),
        });
    }

    private static void AddRate(Dictionary<string, object> fields, string key, float rate)
    {
        if (float.IsFinite(rate))
        {
            fields[key] = Math.Round((double)rate, RateDecimals);
        }
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
