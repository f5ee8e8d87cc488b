/*
 * Turns found words into points, coins, combo runs and progress, and tells whether the goal is
 * reached. ProcessAnswer scores a grid word here, then asks for the win condition and refreshes
 * the progress; TestGoal asks for GameWinState only when the pass ends. A bonus word is noted at
 * once but pays later, when its flight reports back. A word of either kind ends the other kind's
 * combo run.
 */
namespace Glyphvale;

// The score, the combos, the moves and the goal.
public partial class BasePlay
{
    /// <summary>How long the display takes to count up to a new score.</summary>
    public const float ScoreCountSeconds = 1.2f;

    /// <summary>
    /// Caps both runs. A combo's level is its run less one, so it stops at 6, and each combo score
    /// list needs six entries.
    /// </summary>
    private const int LongestCombo = 7;
    private const int WrongWordsPerNudge = 3;

    /// <summary>Bonus words that pay when they reach the counter, or when the level is won.</summary>
    private readonly List<Word> flyingBonusWords = [];

    private int commonComboTimes;
    private int bonusComboTimes;
    private int wroingContinueTimes;
    private int maxSteps;
    private int useSteps;
    /// <summary>
    /// CreateCounters replaces this counter and the next when a level starts, so a reference taken
    /// from Moves or Score before that goes stale.
    /// </summary>
    private Counter m_Moves = new();
    private Counter m_Scores = new();

    public Counter Moves => m_Moves;

    public Counter Score => m_Scores;

    /// <summary>Wrong words in a row. Every third one brings a word of comfort and a reminder of the cell hint.</summary>
    public int WrongContinueTimes
    {
        get => wroingContinueTimes;
        set
        {
            wroingContinueTimes = value;
            // Zero is divisible by three as well, so without the first test every reset would
            // bring the nudge.
            if (value > 0 && value % WrongWordsPerNudge == 0)
            {
                mainGameView.comboHitUI.ShowCalmDown();
                mainGameView.PlayAssignHint();
            }
        }
    }

    private static LevelData Record => DataManager.GetLevelInfoByLevel(LevelManager.enterLevel);

    /// <summary>
    /// A cell where two found words cross counts once for each of them.
    /// </summary>
    private int FoundLetterCount => FoundWords.Sum(word => word.answer.Length);

    public void ConsumeSteps(int steps, bool isCorrect, bool consumeMoves)
    {
        if (consumeMoves)
        {
            useSteps += steps;
            Moves.Minus(steps);
            // The last move holds input back until TestGoal has judged the level and lifts the
            // lock.
            if (Moves.ReachMin() && !operateLocker.IsLock(OperateLocks.LastMove))
            {
                LockOperate(OperateLocks.LastMove);
            }
        }

        if (Moves.current == 1 && LevelManager.enterLevel <= LevelManager.LastTutorialLevel && !isCorrect)
        {
            GuideManager.TryTriggerGuideInLevel(LevelManager.enterLevel);
        }
    }

    public void CompleteWordProgress()
    {
        (LevelManager.completeProgress, LevelManager.totalProgress) = Goal switch
        {
            GameWinMode.TOTAL_WORD => (FoundWords.Count(), allWordList.Count),
            GameWinMode.PART_WORD => (FoundLetterCount, LevelManager.wordCfgData.PartWordCount),
            GameWinMode.FRAGMENT => (fragments.Count(fragment => fragment.completeFlag), fragments.Count),
            GameWinMode.BEAT_BOSS => (BossHp!.current, BossHp.max),
            _ => (LevelManager.completeProgress, LevelManager.totalProgress),
        };
        // The boss is left out because its hit point counter reports to the view by itself,
        // through UpdateBossHp.
        if (Goal is GameWinMode.TOTAL_WORD or GameWinMode.PART_WORD or GameWinMode.FRAGMENT)
        {
            mainGameView.UpdateProgress();
        }
    }

    public bool CalcWinCondition() => Goal switch
    {
        GameWinMode.TOTAL_WORD => FindAllWords(),
        GameWinMode.PART_WORD => FindPartWords(),
        GameWinMode.FRAGMENT => CoverAllFraments(),
        GameWinMode.BEAT_BOSS => BeatBoss(),
        _ => false,
    };

    /// <summary>The goal comes first, so reaching it with the last move wins. Moves that are on their way count.</summary>
    public GameState GameWinState() =>
        CalcWinCondition() ? GameState.WIN
        : Moves.ReachMin() && !operateLocker.IsLock(OperateLocks.AddMoves) ? GameState.LOSE
        : GameState.PLAYING;

    /// <summary>
    /// With no words in the list this is true at once.
    /// </summary>
    protected virtual bool FindAllWords() => allWordList.TrueForAll(word => word.hasFind);

    protected virtual bool FindPartWords() => FoundLetterCount >= LevelManager.wordCfgData.PartWordCount;

    /// <summary>Scores a grid word, however it was found.</summary>
    private void CalcRightAnswerData(Word word)
    {
        NoteFound(word);
        // Hands over the length of the bonus run that this word ends, so it must come before the
        // reset below.
        LevelManager.DealComboAndBonusCount(0, bonusComboTimes);
        commonComboTimes = Math.Min(commonComboTimes + 1, LongestCombo);
        bonusComboTimes = 0;
        LevelManager.findWordCount++;
        var points = ConfigLoaderUtils.Get<int>(ConfigEnum.NORMAL_ANSWER_SCORE);
        if (commonComboTimes - 1 is > 0 and var comboLevel)
        {
            // The first word of a run is level 0 and earns no extra. The second is level 1 and
            // takes entry 0; the seventh and later ones take entry 5.
            var extra = ConfigLoaderUtils.GetList<int>(ConfigEnum.NORMAL_COMBO_SCORE)[comboLevel - 1];
            mainGameView.comboHitUI.SetData(ComboHitUI.NormalCombo, comboLevel);
            LevelManager.normalTotalCombo++;
            LevelManager.normalComboScore += extra;
            points += extra;
        }

        AddScore(points);
    }

    private void CalcBonusAnswerData(Word word)
    {
        NoteFound(word);
        LevelManager.DealComboAndBonusCount(commonComboTimes, 0);
        WrongContinueTimes = commonComboTimes = 0;
        bonusComboTimes = Math.Min(bonusComboTimes + 1, LongestCombo);
        // Listed before the flight starts, since PayBonusWord pays only for a word that it finds
        // in the list.
        flyingBonusWords.Add(word);
        mainGameView.PlayBonusFlyEffect(word.answer, () => PayBonusWord(word));
        if (bonusComboTimes - 1 is > 0 and var comboLevel)
        {
            LevelManager.bonusTotalCombo++;
            // Pays when the display calls back, at the level this word reached, even if the run
            // has grown or ended by then.
            mainGameView.comboHitUI.SetData(ComboHitUI.BonusCombo, comboLevel, _ => PayBonusCombo(comboLevel));
        }
    }

    private void PayBonusWord(Word word)
    {
        // Taking the word off the list is what stops a second call from paying for it again.
        if (!flyingBonusWords.Remove(word))
        {
            return;
        }

        var points = ConfigLoaderUtils.Get<int>(ConfigEnum.BONUS_ANSWER_SCORE);
        LevelManager.bonusScore += points;
        AddScore(points);

        // Must be asked before the word is recorded below. A word already in this level's record
        // still scores and shows in the count, but brings no coins.
        var isNew = LevelManager.foundBonusWords[word.answer] = !Record.ContainBonusWord(word.answer);
        mainGameView.SetBonusShowNum(LevelManager.foundBonusWords.Count);
        if (isNew)
        {
            var coins = ConfigLoaderUtils.Get<int>(ConfigEnum.BONUS_ANSWER_COIN);
            LevelManager.bonusCoin += coins;
            Record.AddBonusWord(word.answer);
            DataManager.UpdateCoin(coins, broadcast: true);
            GameData.Current.Save();
            mainGameView.BonusAddCoinEffect(coins);
        }
    }

    private void PayBonusCombo(int comboLevel)
    {
        var points = ConfigLoaderUtils.GetList<int>(ConfigEnum.BONUS_COMBO_SCORE)[comboLevel - 1];
        LevelManager.bonusComboScore += points;
        AddScore(points);
    }

    private void NoteFound(Word word)
    {
        AddDictionaryWord(word);
        LevelManager.alreadyFindAnswers.Add(word.answer);
    }

    private void AddScore(int points)
    {
        // The counter holds the new total at once; only the display takes time to catch up.
        Score.Plus(points);
        mainGameView.UpdateScore(Score.current, anim: true, ScoreCountSeconds);
    }
}
