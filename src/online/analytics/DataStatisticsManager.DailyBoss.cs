using static System.FormattableString;

namespace Glyphvale;

// The events of the daily boss mode, each named after the boss kind.
public sealed partial class DataStatisticsManager
{
    private const int BossWinSecondsStep = 300;
    private const int BossWinSecondsMax = 3000;

    /// <summary>"DailyBoss_" and the kind's word; only "DailyBoss_" for a kind that is not known.</summary>
    public static string GetBossEventKeyByType(DailyBossType type) => "DailyBoss_" + type switch
    {
        DailyBossType.COMMON_DAILYBOSS => "喷火",
        DailyBossType.DESTORY_DAILYBOSS => "破坏",
        DailyBossType.GUARD_DAILYBOSS => "护盾",
        DailyBossType.POISON_DAILYBOSS => "毒液",
        DailyBossType.INVISIBLE_DAILYBOSS => "隐身",
        DailyBossType.FOIBLE_DAILYB0SS => "弱点",
        DailyBossType.BOMB_DAILYBOSS => "炸弹",
        _ => "",
    };

    /// <summary>The first fight ever against a boss kind.</summary>
    public void EnterDailyBoss(DailyBossType type) => Event(GetBossEventKeyByType(type), ("进入总人次", 1));

    public void BeginDailyBossMission(DailyBossType bossType)
    {
        var key = GetBossEventKeyByType(bossType);
        MissionBegin(key);
        Event(key, (Invariant($"Dailyboss{(int)bossType}"), 1));
    }

    public void CompletedDailyBossMission(DailyBossType bossType) => MissionCompleted(GetBossEventKeyByType(bossType));

    /// <summary>Gives up the running fight, with its continues and the hit points that the boss had left.</summary>
    /// <param name="cause">Why it was given up.</param>
    public void FailedDailyBossMission(string cause)
    {
        var hp = DailyBossManager.baseDailyBoss?.BossHp.current ?? 0;
        var kind = DailyBossManager.dailyBossCfgData.BossType;
        SetDailyBossContinueStep(kind, DailyBossManager.continueLevelTimes);
        var key = GetBossEventKeyByType(kind);
        MissionFailed(key, cause);
        if (hp > 0)
        {
            EngineLog.Info(Invariant($"失败时剩余目标数：{hp}"));
            Event(key, ("失败时剩余目标数", Text(hp)));
        }
    }

    /// <summary>The first win against a boss kind.</summary>
    /// <param name="time">Seconds from the fight's start to its win.</param>
    public void FirstDailyBossInfo(DailyBossType bossType, int time, int surplusStep, int totalCombo, int bonus, int bonus_combo) =>
        Event(
            GetBossEventKeyByType(bossType), ("首次_剩余步数", Text(surplusStep)), ("首次_bonus", Text(bonus)),
            ("首次_combo_分布_加和", Text(totalCombo)), ("首次_bonus_combo_加和", Text(bonus_combo)),
            ("首次通关时间", GetInterStr(time, BossWinSecondsStep, BossWinSecondsMax)));

    /// <summary>One event for every run of answers and of bonus words, by its length - 1.</summary>
    public void SetDailyBossComboDisperse(Dictionary<int, int> comboCountDic, Dictionary<int, int> bonusComboCountDic, DailyBossType type)
    {
        var key = GetBossEventKeyByType(type);
        SendRuns(key, "首次_combo_分布", comboCountDic);
        SendRuns(key, "首次_bonus_combo_分布", bonusComboCountDic);
    }

    public void SetDailyBossContinueStep(DailyBossType type, int count)
    {
        if (count <= 0)
        {
            return;
        }

        Event(GetBossEventKeyByType(type), ("续关", Text(count)));
        Event("续关总次数", ("续关总次数", count));
    }

    public void BombBossExplosionCount(int count)
    {
        if (count > 0)
        {
            Event(GetBossEventKeyByType(DailyBossType.BOMB_DAILYBOSS), ("炸弹爆炸次数", Text(count)));
        }
    }

    /// <summary>A tap on the continue offer's pay button.</summary>
    public void TouchDailyBossRetryBtn(DailyBossType type, int count)
    {
        if (count > 0)
        {
            Event(GetBossEventKeyByType(type), ("点击Retry次数", count));
        }
    }

    private static void SendRuns(string key, string field, Dictionary<int, int> runs)
    {
        foreach (var (size, times) in runs)
        {
            for (var i = 0; size > 0 && i < times; i++)
            {
                Event(key, (field, Text(size)));
            }
        }
    }
}
