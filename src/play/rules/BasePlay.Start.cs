using System.Collections;

namespace Glyphvale;

// The intro: the board grows in, the pre-level props play, the goal's banner shows, and then the player may swipe.
public partial class BasePlay
{
    private const float GrowSeconds = 0.3f;
    private const float GrowDelay = 0.3f;
    private const float PropsDelay = 0.3f;

    private bool isIntroBuilt;
    private bool isIntroGrown;

    public void StartLaunch(int level, GamePlayType mode)
    {
        mainGameView = UIManager.Instance.ShowUI<UIMainGameView>(UIModuleEnum.UIMAINGAMEVIEW);
        Effects = mainGameView.Node.AddChild(nameof(Effects)).Lifted(Depths.Effect);
        CreateCounters(level);
        answerLayout = LevelManager.answerLayout;
        basePan = GamePlayFactory.CreateGamePan(mode) ?? throw new ArgumentOutOfRangeException(nameof(mode));
        EventManager.SpellAnswerEvent = CheckAnswer;
        ReadAheadWordEffects();

        InitGameInfo();
        LockOperate(OperateLocks.LockScreen);
        mainGameView.PlayInitLayoutAnim(GrowSeconds, GrowDelay);
        mainGameView.StartRoutine(BuildBoardAndWheel(shownAt: Time.Elapsed));
        After(GrowDelay + GrowSeconds, () => StartPreLevelPropsWhenBuilt(isGrown: true));
    }

    /// <summary>
    /// The board and the wheel stay hidden until they grow in, so each is built in a later frame of its own: the screen's
    /// first frame stays short, and everything still grows in on the screen's own beat.
    /// </summary>
    private IEnumerator BuildBoardAndWheel(double shownAt)
    {
        yield return null;
        if (!IsRunning)
        {
            yield break;
        }

        InitWordLayout();
        PostWordLayout();
        foreach (var cell in allCellList)
        {
            cell.Node.Scale = Vector2.Zero;
            cell.Node.TweenScale(1, GrowSeconds).SetDelay(DelayLeft(GrowDelay));
        }

        yield return null;
        if (!IsRunning)
        {
            yield break;
        }

        InitPanLayout();
        basePan.PlayPanShowAnim(GrowSeconds, DelayLeft(GrowDelay));
        StartPreLevelPropsWhenBuilt(isBuilt: true);

        yield return null;
        if (IsRunning)
        {
            WarmUpFirstWord();
        }

        float DelayLeft(float delay) => Math.Max(0, delay - (float)(Time.Elapsed - shownAt));
    }

    /// <summary>What the first right word brings is made once, unseen, while the board grows in.</summary>
    private void WarmUpFirstWord()
    {
        allCellList.FirstOrDefault()?.WarmUpFlight();
        mainGameView.comboHitUI.WarmUp();
    }

    protected virtual void InitGameInfo()
    {
        hintCellPosDatas.Clear();
        bossAttackedWords.Clear();
        findWords.Clear();
        commonComboTimes = bonusComboTimes = 0;
        DataManager.ClearSaveWords();
        LevelManager.startTime = Time.Elapsed;
        mainGameView.InitData(this);
        ClearDictionaryWord();
    }

    /// <summary>Runs when the first grid stands, before the wheel is loaded.</summary>
    protected virtual void PostWordLayout()
    {
        if (Goal == GameWinMode.BEAT_BOSS)
        {
            bossAngerCounter = new BossAngerCounter(WordsPerBossAttack);
        }
        else if (Goal == GameWinMode.FRAGMENT && answerLayout is not null)
        {
            fragments.AddRange(FragmentLayout.GetRandomFragmentLayout(answerLayout.GetSize(), cellsDictionary.ContainsKey));
            fragments.ForEach(SetFragmentLayout);
        }

        CompleteWordProgress();
    }

    protected virtual void InitPanLayout() => basePan.LoadPan(bDailyBoss: false, mainGameView.panView, GetPanLetterStr());

    private void CreateCounters(int level)
    {
        m_Scores = new Counter(max: int.MaxValue);
        maxSteps = DynamicLevelManager.CalculateDynamicSteps(level);
        m_Moves = new Counter(maxSteps, min: 0, maxSteps, mainGameView.UpdateMove);
        if (Goal == GameWinMode.BEAT_BOSS)
        {
            var hitPoints = LevelManager.wordCfgData.BossHp;
            m_BossHp = new Counter(hitPoints, min: 0, hitPoints, mainGameView.UpdateBossHp);
        }
    }

    /// <summary>The props come once the board has grown in; a frame so slow that it grew before it stood waits for it.</summary>
    private void StartPreLevelPropsWhenBuilt(bool isGrown = false, bool isBuilt = false)
    {
        (isIntroGrown, isIntroBuilt) = (isIntroGrown || isGrown, isIntroBuilt || isBuilt);
        if (isIntroGrown && isIntroBuilt)
        {
            StartPreLevelProps();
        }
    }

    private void StartPreLevelProps()
    {
        StackGameOutItems();
        After(PropsDelay, levelBeforePropsCount == 0 ? ShowGoal : () => UseGameOutItem(OnPreLevelPropComplete));
    }

    private void OnPreLevelPropComplete(int count)
    {
        if (++gameOutItemUseCount == levelBeforePropsCount)
        {
            ShowGoal();
        }
    }

    private void ShowGoal()
    {
        if (LevelManager.ISGameOver())
        {
            // The props alone have won the level.
            UnlockOperate(OperateLocks.LockScreen);
            return;
        }

        mainGameView.levelGoal.Show(WhileRunning(OnGoalShown));
    }

    private void OnGoalShown()
    {
        mainGameView.DoGoalAnim();
        if (mainGameView.guideItem is { } newProp && !IsNewLayoutUnlocking)
        {
            newProp.DoItemUnlock(WhileRunning(LetPlayerBegin));
        }
        else
        {
            LetPlayerBegin();
        }
    }

    private void LetPlayerBegin()
    {
        UnlockOperate(OperateLocks.LockScreen);
        GuideManager.TryTriggerGuideInLevel(LevelManager.enterLevel);
    }
}
