namespace Glyphvale;

// A pass takes the found words one by one, waits for the effects of each, and ends by testing the goal, unless a hint is still
// on its way. Only one pass runs at a time: a word or a hint that arrives meanwhile joins it.
public partial class BasePlay
{
    private static readonly Vector2 GoalTipOffset = new(-0.1f, -0.98f);

    private const string MovesDialName = "StarProgress";

    /// <summary>Between the moves dial and the point of the arrow, in canvas units.</summary>
    private const float MovesTipGap = 6;

    /// <summary>
    /// The effects that the current step waits for. Whoever starts one adds 1, and reports its end once through
    /// <see cref="EventManager.DelayWaitOverNotice"/>.
    /// </summary>
    protected int maxWaitCount;

    private readonly List<Word> findWords = [];
    private int addWaitCount;
    private Action<bool>? resultCallback;
    private Action? settledCallback;
    private bool isPassRunning;
    private Word? lastProcessedWord;

    /// <summary>The grid may have changed since <see cref="ForeCheck"/> last looked at it.</summary>
    private bool needsForeCheck;

    /// <summary>Right words whose letters have yet to land.</summary>
    private int flyingWordCount;

    /// <summary>No word is flying, being processed or about to burn.</summary>
    public bool IsSettled => !isPassRunning && flyingWordCount == 0 && burningWords.Count == 0;

    /// <summary>Unlike the other props, it is introduced only after the first right word.</summary>
    private bool IsNewLayoutUnlocking => mainGameView.guideItem?.ItemData?.id == (int)PropsEnum.RE_LAYOUT;

    /// <summary>Starts a pass, or joins the one that is running.</summary>
    /// <param name="callback">Runs once, when that pass ends.</param>
    public void StartProcessing(Action<bool>? callback)
    {
        resultCallback += callback;
        needsForeCheck = true;
        UpdateLoupeHint();
        if (!isPassRunning)
        {
            isPassRunning = true;
            ProcessQueue();
        }
    }

    /// <summary>Runs an action as soon as the level <see cref="IsSettled"/>, which may be at once.</summary>
    public void WhenSettled(Action action)
    {
        settledCallback += action;
        NotifyIfSettled();
    }

    /// <summary>Runs for each processed word unless the level is won: the place for a special kind's items.</summary>
    protected virtual void CheckItemState(Word word)
    {
    }

    private void ProcessQueue()
    {
        ResetDelayWaitEvent();
        if (LevelManager.ISGameOver())
        {
            EndPass();
        }
        else if (findWords is [var word, ..])
        {
            findWords.RemoveAt(0);
            (lastProcessedWord, needsForeCheck) = (word, true);

            // The step waits for itself too, so that an effect which ends at once cannot start the next word too early.
            maxWaitCount++;
            ProcessAnswer(word);
            DelayWaitCallback(1);
        }
        else if (needsForeCheck)
        {
            needsForeCheck = false;
            maxWaitCount++;
            ForeCheck(lastProcessedWord, curAnswerState, (_, _) => DelayWaitCallback(1));
        }
        else
        {
            // A hint still on its way starts a pass of its own when it lands, and that pass judges the level.
            if (hintsOnTheirWay.Count == 0)
            {
                TestGoal();
            }

            EndPass();
        }
    }

    private void ResetDelayWaitEvent()
    {
        EventManager.DelayWaitOverEvent = DelayWaitCallback;
        maxWaitCount = addWaitCount = 0;
    }

    private void DelayWaitCallback(int add)
    {
        addWaitCount += add;
        if (IsRunning && isPassRunning && addWaitCount == maxWaitCount)
        {
            ProcessQueue();
        }
    }

    private void ProcessAnswer(Word word)
    {
        RemoveHintCellInfo(word);
        if (word == lastWordTipHint?.Word)
        {
            RemoveLastWordTipHint();
        }

        CalcRightAnswerData(word);
        if (Goal == GameWinMode.BEAT_BOSS)
        {
            WordAttackBoss(word, 1);
        }

        var isWon = CalcWinCondition();
        if (!isWon)
        {
            CheckItemState(word);
        }

        CompleteWordProgress();
        if (LevelManager.enterLevel == 1 && !isWon)
        {
            TryShowGoalGuide();
        }
    }

    private void TryShowGoalGuide()
    {
        var guide = GuideManager.GetMiscGuideData(GuideMiscEnum.GoalAndSteps);
        if (GuideManager.CanTriggerGuide(guide))
        {
            UIManager.Instance.ShowUI<UIGameGuide>(UIModuleEnum.UIGAME_GUIDE).SetData(
                guide,
                [mainGameView.ModelTitle, mainGameView.GameDataObj],
                GoalTip,
                () => DataStatisticsManager.GetInstance().TrackGuide("点击关卡目标"));
        }
    }

    /// <summary>The goal's tip points at the goal, and the tip about moves at the moves.</summary>
    private TipEntry GoalTip(int index)
    {
        if (index == 0 || mainGameView.GameDataObj.Find(MovesDialName) is not { } moves)
        {
            return new TipEntry(mainGameView.ModelTitle, ArrowDirection.Up, GoalTipOffset);
        }

        return new TipEntry(moves, ArrowDirection.Up, new Vector2(0, -(moves.Size.Y / 2) - MovesTipGap) / Canvas.UnitsPerWorldUnit);
    }

    private void TestGoal()
    {
        LevelManager.gameState = GameWinState();
        if (operateLocker.IsLock(OperateLocks.LastMove))
        {
            UnlockOperate(OperateLocks.LastMove);
        }

        if (LevelManager.ISGameOver())
        {
            GameOverHandle();
        }
        else
        {
            TriggerBossAnger();
        }

        if (curAnswerState == AnswerState.RIGHT && IsNewLayoutUnlocking)
        {
            LockOperate(OperateLocks.PropUnlock);
            mainGameView.guideItem!.DoItemUnlock(WhileRunning(() => UnlockOperate(OperateLocks.PropUnlock)));
            mainGameView.guideItem = null;
        }
    }

    private void EndPass()
    {
        isPassRunning = false;
        Interlocked.Exchange(ref resultCallback, null)?.Invoke(true);
        EventManager.DoNextOperateNotice();
        NotifyIfSettled();
    }

    private void NotifyIfSettled()
    {
        if (IsSettled)
        {
            Interlocked.Exchange(ref settledCallback, null)?.Invoke();
        }
    }
}
