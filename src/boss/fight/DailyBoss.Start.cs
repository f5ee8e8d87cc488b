using System.Collections;

namespace Glyphvale;

// The start of a fight: the screen, the counters, the grid and the wheel, and the intro until the player may swipe.
public partial class DailyBoss
{
    /// <summary>Input waits this long after the grid grows in, before the boss's banner shows.</summary>
    private const float IntroLockSeconds = 1;

    private const float GrowSeconds = 0.3f;
    private const float GrowDelay = 0.5f;

    /// <summary>Starts the fight on its first word set, all in this frame.</summary>
    public void SetData(int bossId, List<string> answers, List<string> bonus, AnswerLayout layout)
    {
        TakeSet(bossId, answers, bonus, layout);
        InitData();
        BuildSet();
        Begin();
    }

    /// <summary>
    /// Starts the fight as <see cref="SetData"/> does, but one part a frame while its screen stays hidden: the screen is made,
    /// then the counters, the boss and the grid are set, then the wheel is built. In the next frame <paramref name="onShow"/>
    /// runs and the fight shows and begins, its grow-in and intro from then on as ever. The player waits for the fight in
    /// any case; no frame of that wait holds the game up for long.
    /// </summary>
    /// <param name="onAbandoned">Runs instead when the fight is disposed, or its screen taken away, before it shows.</param>
    public IEnumerator SetDataOverFrames(
        int bossId, List<string> answers, List<string> bonus, AnswerLayout layout, Action onShow, Action onAbandoned)
    {
        TakeSet(bossId, answers, bonus, layout);
        UIManager.Instance.GetUI<UIBossGameView>(UIModuleEnum.UIBOSSGAMEVIEW);
        yield return null;
        if (isDisposed)
        {
            onAbandoned();
            yield break;
        }

        InitData();
        BuildGrid();
        yield return null;
        if (!IsRunning)
        {
            onAbandoned();
            yield break;
        }

        InitPan();
        yield return null;
        if (!IsRunning)
        {
            onAbandoned();
            yield break;
        }

        onShow();
        Begin();
    }

    /// <summary>Sets the boss's counters and the screen for a new fight; the screen is made if need be, and stays hidden.</summary>
    /// <remarks>A boss never beaten has its first-fight hit points and moves.</remarks>
    public void InitData()
    {
        bossGameView = UIManager.Instance.GetUI<UIBossGameView>(UIModuleEnum.UIBOSSGAMEVIEW);
        Effects = bossGameView.Node.AddChild(nameof(Effects)).Lifted(Depths.Effect);
        var row = BossRow;
        var isFirst = GameData.Current.PlayerData.DailyBossWinTimesById(row.Id) == 0;
        var (hitPoints, moves) = isFirst ? (row.BossFirstHP, row.LimitFirstSteps) : (row.BossHP, row.LimitSteps);
        m_BossHp = new Counter(hitPoints, min: 0, hitPoints, (hp, delta, minus) => bossGameView.UpdateBossHp(hp, delta, minus));
        m_Moves = new Counter(moves, min: 0, moves, (counter, delta, minus) => bossGameView.UpdateMove(counter, delta, minus));
        wroingContinueTimes = 0;
        bossGameView.InitData(this);
        EventManager.SpellAnswerEvent = CheckAnswer;
        DailyBossManager.gameState = GameState.PLAYING;
        bossAngerCounter = new BossAngerCounter(DailyBossManager.AttackCD());
        ShowAnger();
        commonComboTimes = bonusComboTimes = BombExplosionCount = 0;
        foundBonusWords.Clear();
        ClearDictionaryWord();
        comboCountDict.Clear();
        DataManager.ClearSaveWords();
    }

    /// <summary>Builds the grid of <see cref="answerLayout"/>; a crossing's two words share one cell.</summary>
    public void InitLayout()
    {
        if (answerLayout is null)
        {
            return;
        }

        ForgetGrid();
        var area = bossGameView.wordAreaRectTrans;
        DailyBossManager.LayoutData ??= GridBuilder.SizingOf(area);
        var grid = GridBuilder.InArea(DailyBossManager.LayoutData, area, answerLayout, bossGameView.cellShowTrans, bossGameView.cellHideTrans);
        GridBuilder.Index(grid.Build(answerLayout), allWordList, wordsDictionary, allCellList, cellsDictionary);
    }

    /// <summary>Runs before a grid is built.</summary>
    public virtual void InitPreLayout()
    {
    }

    /// <summary>Runs after a grid is built: the set's bonus words, none of them found.</summary>
    public virtual void InitPostLayout()
    {
        foundBonusWords.Clear();
        bonusWordList.Clear();
        bonusWordList.AddRange(bonusAnswerList.Select(text => new Word { answer = text }));
    }

    /// <summary>A new wheel of the current answers' letters.</summary>
    public virtual void InitPan()
    {
        bossPan = GamePlayFactory.CreateBossPan(BossType);
        bossPan.LoadPan(bDailyBoss: true, bossGameView.panView, PanTotalLetters());
        InitPanImpl();
    }

    /// <summary>Runs after the wheel is built.</summary>
    public virtual void InitPanImpl()
    {
    }

    /// <summary>Each letter as often as any one answer needs it, in the order of first appearance.</summary>
    public virtual string PanTotalLetters() => CalPanLetterStr(allWordList.Select(word => word.answer).ToList());

    public string CalPanLetterStr(List<string> words) => BasePlay.CalPanLetterStr(words);

    /// <summary>The grid, the screen and the wheel grow in; then the boss's banner.</summary>
    public void PlayInitLayoutAnim(float time, float delayTime, Action? callback)
    {
        foreach (var cell in allCellList)
        {
            cell.Node.Scale = Vector2.Zero;
            cell.Node.TweenScale(1, time).SetDelay(delayTime);
        }

        bossGameView.PlayInitLayoutAnim(time, delayTime);
        bossPan.PlayPanShowAnim(time, delayTime);
        After(time + delayTime, () => callback?.Invoke());
        PlayLevelGoal();
    }

    public void PlayLevelGoal()
    {
        LockOperate(OperateLocks.LockScreen);
        After(IntroLockSeconds, () =>
        {
            UnlockOperate(OperateLocks.LockScreen);
            var kind = BossType;
            UIManager.Instance.ShowUI<UIBossLevelGoal>(UIModuleEnum.UIBOSSLEVELGOAL)
                .SetData(kind, WhileRunning(() => OnLevelGoalDidShow(kind)));
        });
    }

    /// <summary>The banner has gone: the screen is ready, and a kind's first fight may show its guide.</summary>
    public virtual void OnLevelGoalDidShow(DailyBossType bossType)
    {
        bossGameView.DoGoalAnim();
        GuideManager.EnterDailyBoss(bossType);
    }

    /// <summary>Runs when the wheel of a new word set has shown.</summary>
    public virtual void OnPanDidShow()
    {
    }

    /// <summary>Takes every cell off the screen and forgets the words.</summary>
    public virtual void ClearWordLayoutData()
    {
        GridBuilder.Store(allCellList);
        ForgetGrid();
    }

    /// <summary>Takes the grid, the locks and the wheel's tiles away.</summary>
    public virtual void Clear()
    {
        ClearWordLayoutData();
        ClearLock();
        bossPan.ClearLayout();
    }

    /// <summary>The grid, the set's bonus words and the wheel, all of the current word set.</summary>
    private void BuildSet()
    {
        BuildGrid();
        InitPan();
    }

    /// <summary>The grid and the set's bonus words.</summary>
    private void BuildGrid()
    {
        InitPreLayout();
        InitLayout();
        InitPostLayout();
    }

    private void TakeSet(int bossId, List<string> answers, List<string> bonus, AnswerLayout layout)
    {
        this.bossId = bossId;
        rightAnswerList.AddRange(answers);
        bonusAnswerList.AddRange(bonus);
        answerLayout = layout;
    }

    /// <summary>The screen shows, the fight's clock starts, and the grid, the screen and the wheel grow in.</summary>
    private void Begin()
    {
        UIManager.Instance.ShowUI<UIBossGameView>(UIModuleEnum.UIBOSSGAMEVIEW);
        gameTime = Time.RealElapsed;
        PlayInitLayoutAnim(GrowSeconds, GrowDelay, null);
    }

    private void ForgetGrid()
    {
        allCellList.Clear();
        cellsDictionary.Clear();
        allWordList.Clear();
        wordsDictionary.Clear();
    }
}
