namespace Glyphvale;

// The events of the daily boss mode.
public sealed partial class DataStatisticsManager
{
    /// <summary>The first fight ever against a boss kind.</summary>
    public void EnterDailyBoss(DailyBossType bossType)
    {
    }

    public void BeginDailyBossMission(DailyBossType bossType)
    {
    }

    /// <param name="cause">Why the fight was given up.</param>
    public void FailedDailyBossMission(DailyBossType bossType, string cause)
    {
    }

    public void CompletedDailyBossMission(DailyBossType bossType)
    {
    }

    /// <summary>The first win against a boss kind.</summary>
    /// <param name="seconds">From the fight's start to its win.</param>
    public void FirstDailyBossInfo(DailyBossType bossType, int seconds, int movesLeft, int combos, int bonusWords, int bonusCombos)
    {
    }

    /// <summary>How long the runs of answers and of bonus words were, by length - 1.</summary>
    public void SetDailyBossComboDisperse(Dictionary<int, int> combos, Dictionary<int, int> bonusCombos, DailyBossType bossType)
    {
    }

    public void SetDailyBossContinueStep(DailyBossType bossType, int continues)
    {
    }

    public void BombBossExplosionCount(int count)
    {
    }

    /// <summary>A tap on the continue offer's pay button.</summary>
    public void TouchDailyBossRetryBtn(DailyBossType bossType, int times)
    {
    }
}
