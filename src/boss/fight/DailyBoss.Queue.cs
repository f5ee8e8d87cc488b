namespace Glyphvale;

// The queue of found words: one word at a time, each waiting for the effects of the one before. One pass runs at a time;
// words and hints that arrive meanwhile join it, and the fight is judged only when every hit has landed.
public partial class DailyBoss
{
    private const string WordShotPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attactboss_tuowei";
    private const float WordShotSeconds = 0.3f;
    private const float HitBurstSeconds = 1;

    /// <summary>Found words waiting to hit the boss, oldest first.</summary>
    public readonly List<Word> chainRightWords = [];

    /// <summary>
    /// The effects that the current step waits for. Whoever starts one adds 1, and reports its end once through
    /// <see cref="EventManager.DelayWaitOverNotice"/>.
    /// </summary>
    public int maxWaitCount;

    public int addWaitCount;

    /// <summary>Runs once, when the pass ends, with whether every answer of the set is found.</summary>
    public Action<bool>? resultCallback;

    private bool isPassRunning;
    private Action? settledCallback;

    /// <summary>The fight's outcome has been dealt with; nothing more of this round may end it.</summary>
    private bool isOutcomeHandled;

    /// <summary>No pass runs and no right word's letters are in flight.</summary>
    public bool IsSettled => !isPassRunning && wordFlights.Count == 0 && !IsRefreshing;

    /// <summary>Starts a pass of the queue, or joins the one that is running.</summary>
    /// <param name="callback">Runs once, at the end of that pass.</param>
    public void StartProcessing(Action<bool>? callback)
    {
        resultCallback += callback;
        if (!isPassRunning && IsRunning)
        {
            isPassRunning = true;
            ProcessQueue();
        }
    }

    /// <summary>Runs an action as soon as the fight <see cref="IsSettled"/>, which may be at once.</summary>
    public void WhenSettled(Action action)
    {
        settledCallback += action;
        NotifyIfSettled();
    }

    /// <summary>Takes the next word, or ends the pass when none is left.</summary>
    public void ProcessQueue()
    {
        ResetDelayWaitEvent();
        if (chainRightWords is not [var word, ..])
        {
            FinishPass();
            return;
        }

        chainRightWords.RemoveAt(0);
        OnRightAnswer(word);
        DailyBossManager.alreadyFindAnswers.Add(word.answer);
        RightAnswerDataOp(word);
        if (maxWaitCount == 0)
        {
            EventManager.DelayWaitOverNotice(0);
        }
    }

    /// <summary>The handler of the effects' reports.</summary>
    public void DelayWaitCallback(int add)
    {
        addWaitCount += add;
        if (IsRunning && isPassRunning && addWaitCount == maxWaitCount)
        {
            ProcessQueue();
        }
    }

    public void ResetDelayWaitEvent()
    {
        EventManager.DelayWaitOverEvent = DelayWaitCallback;
        maxWaitCount = addWaitCount = 0;
    }

    /// <summary>After a pass: the next word set when the current one is done, else the boss's anger.</summary>
    /// <param name="callback">Told whether a new word set was laid out.</param>
    public virtual void CheckRefresh(Action<bool> callback)
    {
        if (DailyBossManager.ISGameWin())
        {
            callback(false);
            return;
        }

        if (RefreshNextCondition())
        {
            RefreshNextLayout(() =>
            {
                TriggerBossAnger(null);
                callback(true);
            });
            return;
        }

        if (manualSpell)
        {
            TryTriggerBossAnger(null);
        }

        callback(false);
    }

    /// <summary>Looks at the boss's anger after a swipe; after a hint or a new layout, the callback runs at once.</summary>
    public void TriggerBossAnger(Action? callback)
    {
        if (bossAngerCounter is not null && manualSpell)
        {
            TryTriggerBossAnger(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>The boss warns a word ahead, and attacks when its anger is full.</summary>
    public virtual void TryTriggerBossAnger(Action? callback)
    {
        if (bossAngerCounter is not { } anger)
        {
            callback?.Invoke();
            return;
        }

        if (anger.ReadyToAttack())
        {
            OnBossReadyAttack();
        }

        if (anger.HasAnger)
        {
            anger.CancelBossAnger();
            ShowAnger();
            EventManager.BossAttack();
            OnBossAttack(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    public void AddBossAnger()
    {
        bossAngerCounter?.AddBossAnger();
        ShowAnger();
    }

    /// <summary>The screen counts the spelled words left before the next strike.</summary>
    public void ShowAnger()
    {
        if (bossAngerCounter is { } anger && bossGameView.Exists())
        {
            bossGameView.UpdateAnger(DailyBossManager.AttackCD() - anger.counter);
        }
    }

    /// <summary>Whether the current word set is done, so that the next one is due.</summary>
    public virtual bool RefreshNextCondition() => allWordList.TrueForAll(word => word.hasFind);

    /// <summary>The boss's attack, which each kind makes its own. The callback continues the turn, if the kind wants it to.</summary>
    public virtual void OnBossAttack(Action? callback)
    {
    }

    public virtual void OnBossReadyAttack() => bossGameView.bossAnimator.BossReadyAttack();

    /// <summary>A processed answer hits the boss.</summary>
    public virtual void OnRightAnswer(Word word) => AttackBossEffect(word, () =>
    {
        BossHp.Minus(1);
        bossGameView.bossAnimator.BossHit();
    });

    /// <summary>The word's shot flies to the boss; the step waits for its burst.</summary>
    /// <param name="callback">Runs once, as the shot lands.</param>
    public virtual void AttackBossEffect(Word word, Action callback)
    {
        maxWaitCount++;
        PlaySound("Sound/sound_boss_beattacked");
        var (from, hit) = (word.CenterPosition(), bossGameView.bossAnimator.GetHitEffect());
        hit.parent = Effects;
        var shot = Effect(WordShotPath, from, scale: 1);
        PlayEffectManager.PlayFlyEffect(shot, from, hit.pos, WordShotSeconds, callback: arrived =>
        {
            arrived.Destroy();
            callback();
            PlayEffectManager.PlayNormalEffect(hit, HitBurstSeconds, burst =>
            {
                burst.Destroy();
                ReportEffectEnd();
            });
        });
    }

    /// <summary>Reports the end of an announced effect to this fight's queue, unless the fight has been disposed meanwhile.</summary>
    public void ReportEffectEnd()
    {
        if (IsRunning)
        {
            EventManager.DelayWaitOverNotice(1);
        }
    }

    /// <summary>The kind's attack on the grid.</summary>
    public virtual void DoBossAttackAction(DailyBossType bossType, object[] values)
    {
    }

    /// <summary>The queue ran empty: the fight is judged, and the pass ends once the next word set, if due, is in place.</summary>
    private void FinishPass()
    {
        if (wordFlights.Count > 0)
        {
            // Letters are still on their way; the pass that their landing starts judges the fight.
            isPassRunning = false;
            UnlockOperate(OperateLocks.CheckAnswer);
            return;
        }

        DailyBossManager.gameState = CalcGameState();
        CheckRefresh(findAll =>
        {
            if (IsRunning)
            {
                EndPass(findAll);
            }
        });
    }

    private void EndPass(bool findAll)
    {
        isPassRunning = false;
        while (operateLocker.IsLock(OperateLocks.CheckAnswer))
        {
            UnlockOperate(OperateLocks.CheckAnswer);
        }

        Interlocked.Exchange(ref resultCallback, null)?.Invoke(findAll);
        EventManager.DoNextOperateNotice();
        if (DailyBossManager.ISGameOver() && !isOutcomeHandled)
        {
            chainRightWords.Clear();
            GameOverHandle();
        }
        else if (chainRightWords.Count > 0)
        {
            // Words that arrived while the next set was laid out, or while an attack ran.
            StartProcessing(null);
        }

        NotifyIfSettled();
    }

    private void NotifyIfSettled()
    {
        if (IsSettled && IsRunning)
        {
            Interlocked.Exchange(ref settledCallback, null)?.Invoke();
        }
    }
}
