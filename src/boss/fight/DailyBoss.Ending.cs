using static System.FormattableString;

namespace Glyphvale;

// The end of a fight: the win with its records and awards, or the loss with its continue offer.
public partial class DailyBoss
{
    private const string AwardReason = "Dailyboss通关奖励";

    /// <summary>The win records noon of the day on which the fight began: the float that holds it is up to an hour off.</summary>
    private static readonly TimeSpan RecordedTimeOfDay = TimeSpan.FromHours(12);

    /// <summary>Runs once a pass has ended with the fight won or lost; a second outcome of the same round is ignored.</summary>
    public void GameOverHandle()
    {
        if (isOutcomeHandled)
        {
            return;
        }

        isOutcomeHandled = true;
        if (DailyBossManager.ISGameWin())
        {
            SoundManager.Instance.PauseMusic();
            bossGameView.bossAnimator.BossDie();
            GameWinHandle();
        }
        else if (DailyBossManager.ISGameLose())
        {
            GameLoseHandle();
        }
    }

    /// <summary>A continue has been bought: the round goes on, and may end again.</summary>
    public void OnContinue() => isOutcomeHandled = false;

    public void GameWinHandle()
    {
        bossGameView.IsGameWin = true;
        var row = BossRow;
        var firstWinKey = Invariant($"dailyBoss_{(int)row.BossType}");
        var isFirst = !PlayerPrefsManager.GetBool(firstWinKey);
        DataStatisticsWin(isFirst);
        if (isFirst)
        {
            PlayerPrefsManager.SetBool(firstWinKey, true);
        }

        var player = GameData.Current.PlayerData;
        player.AddDailyBossWinTimes(row.Id);
        var start = new DateTime(DailyBossManager.BossTicks, DateTimeKind.Local);
        if (start.Date <= TimeManager.Instance.Now.Date)
        {
            player.lastDefeatedDailyBossDay = (start.Date + RecordedTimeOfDay).Ticks;
        }

        DataManager.CompleteDailyBossState(true);
        foreach (var award in row.Awards)
        {
            DataManager.SetPropsAward(award.field1, award.field2, AwardReason, broadcast: true);
        }

        DataStatisticsManager.GetInstance().UpdateItems(AwardReason, [.. row.Awards.Select(award => new ItemInfo(award.field1, award.field2))]);
        bossGameView.ShowGameWinEffect(WhileRunning(() => UIManager.Instance.ShowUI<UIBossWin>(UIModuleEnum.UIBOSSWIN)
            .SetData(row.BossType, BossHp.max, row.Awards)));
    }

    public void GameLoseHandle()
    {
        bossGameView.IsGameWin = false;
        if (DailyBossManager.continueLevelTimes < DailyBossManager.MaxContinueLevelTimes())
        {
            OpenBossContinue();
        }
        else
        {
            OpenBossLose();
        }
    }

    public void OpenBossContinue()
    {
        SoundManager.Instance.PauseMusic();
        UIManager.Instance.ShowUI<UIBossContinue>(UIModuleEnum.UIBOSSCONTINUE)
            .SetData(BossHp.current, BossHp.max, BossType, DailyBossManager.ContinueLevelCost(), OpenBossLose);
    }

    /// <summary>The lose screen, with the music back on after a refused continue.</summary>
    public void OpenBossLose()
    {
        SoundManager.Instance.ResumeMusic();
        UIManager.Instance.ShowUI<UIBossLose>(UIModuleEnum.UIBOSSLOSE).SetData(BossHp.current, BossHp.max, BossType);
    }

    public void DataStatisticsWin(bool isFirst)
    {
        var statistics = DataStatisticsManager.GetInstance();
        var kind = BossType;
        if (isFirst)
        {
            var (combos, bonusCombos) = (comboCountDict.Values.Sum(), bonusComboCountDict.Values.Sum());
            statistics.SetDailyBossComboDisperse(comboCountDict, bonusComboCountDict, kind);
            var seconds = (int)(Time.RealElapsed - gameTime);
            statistics.FirstDailyBossInfo(kind, seconds, Moves.current, combos, foundBonusWords.Count, bonusCombos);
        }

        statistics.SetDailyBossContinueStep(kind, DailyBossManager.continueLevelTimes);
        statistics.CompletedDailyBossMission(kind);
        if (kind == DailyBossType.BOMB_DAILYBOSS)
        {
            statistics.BombBossExplosionCount(BombExplosionCount);
        }
    }
}
