/*
 * Ends a level once its goal is met or lost. GameOverHandle shuts what is open over the level and
 * then takes one of two ways. A win is scored, recorded, reported and saved at once by
 * GameWinHandle, and only then shown, through GameWinOpe. A loss runs down a chain of offers,
 * first to continue, then to watch a video, then the lose screen, each opened by the closeCallback
 * of the one before or directly when an offer does not apply. The steps hand results on through
 * LevelManager's static fields and the level's Record, so their order matters.
 */
namespace Glyphvale;

// The two endings of a level.
public partial class BasePlay
{
    private const int LevelsPerPunchCard = 50;
    private const int AllStars = 3;
    private const float WinDelay = 0.1f;

    private static UserData User => GameData.Current.UserData;

    /// <summary>The level is the one that the player has yet to pass.</summary>
    private static bool IsFrontier => User.level == LevelManager.enterLevel && !User.throughAllLevel;

    /// <summary>
    /// Must run before CompleteLevel: it stores the answer of IsFrontier in isFirstPass, which the
    /// later steps read instead of asking again.
    /// </summary>
    private static void RecordStars(int stars)
    {
        var (level, record) = (LevelManager.enterLevel, Record);
        LevelManager.isFirstPass = IsFrontier;
        // A first pass counts from zero, whatever the record holds. On a replay only the gain
        // counts: 2 stars before and 3 now award 1, while 3 before and 1 now keep the record at 3
        // and award none.
        var previous = LevelManager.isFirstPass ? 0 : record.star;
        record.star = Math.Max(previous, stars);
        record.playTimes++;
        AchievementData.PlusAchievementData(new Dictionary<AchievementTypeEnum, int>
        {
            [AchievementTypeEnum.PASS_LEVEL] = LevelManager.isFirstPass ? 1 : 0,
            [AchievementTypeEnum.PUNCH_CARD] = LevelManager.isFirstPass && level % LevelsPerPunchCard == 0 ? 1 : 0,
            [AchievementTypeEnum.PERFECTIST] = stars == AllStars && stars > previous ? 1 : 0,
        });
        // Level 1 keeps its star record but adds nothing to the star award.
        if (stars > previous && level > 1)
        {
            GameData.Current.PlayerData.starAward.AddStars(stars - previous);
        }
    }

    /// <summary>
    /// Needs both a video that can be watched and a table row that grants more than zero moves;
    /// otherwise the lose screen comes at once.
    /// </summary>
    private static void OfferReviveVideo()
    {
        if (IncentiveVideoCfg.ReviveCanWatch()
            && TableManager.TableItem.GetElement((int)PropsEnum.VIDEO_ADD_STEP) is { Param: > 0 } moves)
        {
            var offer = UIManager.Instance.ShowUI<UIFreeMoveVideo>(UIModuleEnum.UIFREEMOVEVIDEO);
            offer.SetMoves(moves.Param);
            offer.closeCallback = ShowLoseScreen;
        }
        else
        {
            ShowLoseScreen();
        }
    }

    /// <summary>
    /// On the losing way LevelEnd is raised only here, so the level has not been announced as ended
    /// while an offer is still open.
    /// </summary>
    private static void ShowLoseScreen()
    {
        UIManager.Instance.ShowUI<UIGameLose>(UIModuleEnum.UIGAMELOSE)
            .SetData(LevelManager.completeProgress, LevelManager.totalProgress);
        EventManager.LevelEnd(isNewLevel: false);
    }

    /// <summary>A level can end behind a dialog that the player opened from it, which must not outlast the level.</summary>
    private static void CloseDialogs()
    {
        string[] dialogs =
        [
            UIModuleEnum.UIGAME_QUIT, UIModuleEnum.UIGAME_PAUSED, UIModuleEnum.UISHOWBONUS, UIModuleEnum.UIBUYPROPS,
            UIModuleEnum.UIGAME_DICTIONARY, UIModuleEnum.UIGAME_DICTIONARY_SINGLE,
        ];
        foreach (var name in dialogs.Where(UIManager.Instance.IsUIVisible))
        {
            UIManager.Instance.HideUI(name);
        }
    }

    private void GameOverHandle()
    {
        CloseDialogs();
        StopAssignHint();
        mainGameView.IsGameWin = LevelManager.ISGameWin();
        LineDrawer.canDraw = false;
        if (LevelManager.ISGameLose())
        {
            GameFailHandle();
            return;
        }

        // Boss hides a possible null, so the goal is tested before it is touched.
        if (Goal == GameWinMode.BEAT_BOSS)
        {
            Boss.BossDie();
        }

        GameWinHandle();
    }

    private void GameWinHandle()
    {
        RemoveLastWordTipHint();
        // Bonus words still in flight are paid now instead of on landing. The loop walks a copy,
        // so paying may change the collection.
        flyingBonusWords.ToList().ForEach(PayBonusWord);
        LevelManager.DealComboAndBonusCount(commonComboTimes, bonusComboTimes);
        AddFinalScores();

        // Built before RecordStars, so NumStars holds the record from before this win: with 2 on
        // record and 3 earned now, it is 2.
        var context = new GameWinContext { CurrentLevel = LevelManager.enterLevel, NumStars = Record.star };
        var stars = LevelManager.GetStarLevel();
        StarChestProxy.Instance.Recorder.BeginRecord();
        RecordStars(stars);
        StarChestProxy.Instance.Recorder.EndRecord();
        LevelManager.CompleteLevel(LevelManager.enterLevel);
        SaveLevelDetailData(LevelManager.isFirstPass);
        context.PiggyData = PiggyBankManager.Instance.CollectWin(stars);
        // Comes after the stars, play time and piggy bank have changed and before the delayed
        // show, so the saved result does not depend on the win effect being played.
        GameData.Current.Save();
        EventManager.LevelEnd(LevelManager.isFirstPass);

        LockOperate(OperateLocks.GameOver);
        // Input stays locked for this short wait; GameWinOpe then locks the screen in its own way
        // until the effect is over.
        After(WinDelay, () =>
        {
            UnlockOperate(OperateLocks.GameOver);
            GameWinOpe(context);
        });
        if (DailyBossManager.TriggerDailyBossOpen())
        {
            PlayerPrefsManager.SetInt(PrefKeys.DailyBossGuide, 1);
            EventManager.DailyBossOpen();
        }
    }

    /// <summary>The display leaves these out: the win screen counts them in.</summary>
    private void AddFinalScores()
    {
        // Each move left is worth the configured score: at 10 a move, 4 moves left give 40.
        LevelManager.surplusStepScore = ConfigLoaderUtils.Get<int>(ConfigEnum.SURPLUS_STEP_SCORE) * Moves.current;
        // Set here for the time score, and read again by SaveLevelDetailData, which therefore has
        // to run later.
        LevelManager.takeTime = (float)(Time.Elapsed - LevelManager.startTime);
        LevelManager.timeScore = LogicCommon.CalcTimeScore(wordCount, letterCount, LevelManager.takeTime);
        Score.Plus(LevelManager.surplusStepScore + LevelManager.timeScore);
    }

    private void SaveLevelDetailData(bool isNewLevel)
    {
        if (Goal == GameWinMode.BEAT_BOSS)
        {
            AchievementData.PlusAchievementData(AchievementTypeEnum.BOSS_HUNTER, 1);
        }

        // The fraction is cut off, so 93.8 seconds become 93, and the report, the total play time
        // and the record share that number.
        var seconds = (int)LevelManager.takeTime;
        ReportWin(isNewLevel, seconds);
        DataManager.m_IsGamePlaying = false;
        User.playTime += seconds;
        Record.SetData(
            Score.current, LevelManager.normalTotalCombo, LevelManager.totalFrozen, LevelManager.totalDisturbLetter,
            LevelManager.totalCutConnect, LevelManager.bonusTotalCombo, seconds);
    }

    private void ReportWin(bool isNewLevel, int seconds)
    {
        var (statistics, level) = (DataStatisticsManager.GetInstance(), LevelManager.enterLevel);
        statistics.ResetLevelInfo();
        statistics.SetScore(level, Score.current);
        statistics.AwardCoin(LevelManager.bonusCoin, "Bonus获得金币");
        statistics.CompletedCommonMission(level);
        if (isNewLevel)
        {
            statistics.FirstLevelInfo(
                Record.star, Moves.current - LevelManager.GetTotalBuyStep(), LevelManager.normalTotalCombo,
                LevelManager.foundBonusWords.Count, LevelManager.bonusTotalCombo, seconds,
                LevelManager.comboCountDict, LevelManager.bonusComboCountDict);
        }

        statistics.SetContinueStepTimes(level, LevelManager.continueLevelCount);
        statistics.CommitLevelData();
    }

    private void GameWinOpe(GameWinContext context)
    {
        EventManager.LockGameScreenNotice(true);
        mainGameView.ShowGameWinEffect(WhileRunning(() =>
        {
            EventManager.LockGameScreenNotice(false);
            UIManager.Instance.ShowUiWithAction<UIGameWin>(UIModuleEnum.UIGAME_WIN, screen => screen.SetData(context));
        }));
    }

    private void GameFailHandle()
    {
        Record.playTimes++;
        // The cost list has one entry per continue, so its length is the limit: with three
        // entries, the offer comes at counts 0, 1 and 2, and at 3 the loss goes straight on to the
        // video.
        if (LevelManager.continueLevelCount < LevelManager.continueLevelCost.Count)
        {
            SoundManager.Instance.PauseMusic();
            var offer = UIManager.Instance.ShowUI<UIGameContinue>(UIModuleEnum.UIGAME_CONTINUE);
            offer.SetData(LevelManager.completeProgress, LevelManager.totalProgress);
            offer.closeCallback = OfferReviveVideo;
            return;
        }

        // Reached only when no continue is left, and reported only for the level that the player
        // has yet to pass.
        if (IsFrontier)
        {
            DataStatisticsManager.GetInstance().SetFuuuValue(useSteps, maxSteps);
        }

        OfferReviveVideo();
    }
}
