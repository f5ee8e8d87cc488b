namespace Glyphvale;

// A boss level: every new word hits the boss, and every third word, right or wrong, makes it take a found word back.
public partial class BasePlay
{
    private const string FireballPath = "Prefab/Effect/UI/EF_Glyphvale2_boss_attack_pink_01";
    private const string BlastPath = "Prefab/Effect/UI/EF_Glyphvale2_boss_attack_pink_02";
    private const string WordShotPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attactboss_tuowei";
    private const int WordsPerBossAttack = 3;
    private const float AttackWindUpSeconds = 0.167f;
    private const float ImpactSeconds = 1;

    /// <summary>The answers that were taken back and have not been found again.</summary>
    protected readonly List<string> bossAttackedWords = [];

    /// <summary>Words that were taken back and that no attack has been aimed at yet.</summary>
    private readonly Queue<Word> attackedWordQueue = [];

    /// <summary>Words that were taken back and still show their letters.</summary>
    private readonly HashSet<Word> burningWords = [];

    private BossAngerCounter? bossAngerCounter;
    private Counter? m_BossHp;

    /// <summary>Null unless the goal is to beat the boss.</summary>
    public Counter? BossHp => m_BossHp;

    private DailyBossAnimationPlayer Boss => mainGameView.bossAnimator!;

    public void AddBossAnger() => bossAngerCounter?.AddBossAnger();

    public void CheckBossReadyAttack()
    {
        if (bossAngerCounter?.ReadyToAttack() == true)
        {
            OnBossReadyAttack();
        }
    }

    public void TriggerBossAnger()
    {
        if (bossAngerCounter is { HasAnger: true })
        {
            bossAngerCounter.CancelBossAnger();
            EventManager.BossAttack();
            BossAttackWord();
        }
    }

    /// <summary>Takes a random found word back; with none, the boss attacks in vain.</summary>
    public void BossAttackWord()
    {
        if (FoundWords.RandomSubList(1) is [var word])
        {
            RemoveDictionaryWord(word);
            (word.hasFind, word.bossAttackMark) = (false, true);
            bossAttackedWords.Add(word.answer);
            attackedWordQueue.Enqueue(word);
            burningWords.Add(word);
        }

        Boss.BossAttack();
        After(AttackWindUpSeconds, () => DoBossAttackAction(DailyBossType.COMMON_DAILYBOSS, [])).SetRealTime();
    }

    public void RemoveBossAttackWords(Word word)
    {
        word.bossAttackMark = false;
        bossAttackedWords.Remove(word.answer);
    }

    protected virtual bool BeatBoss() => BossHp!.ReachMin();

    protected virtual void OnBossReadyAttack() => Boss.BossReadyAttack();

    protected virtual void DoBossAttackAction(DailyBossType bossType, object[] values)
    {
        while (attackedWordQueue.TryDequeue(out var word))
        {
            SpitFireAt(word);
        }
    }

    /// <summary>A word that was taken back has had its hit already.</summary>
    protected virtual void WordAttackBoss(Word word, int minus)
    {
        if (word.bossAttackMark)
        {
            RemoveBossAttackWords(word);
            return;
        }

        AttackBossEffect(word, () =>
        {
            BossHp!.Minus(minus);
            Boss.BossHit();
            CompleteWordProgress();
        });
    }

    /// <summary>The pass waits for this flight.</summary>
    protected virtual void AttackBossEffect(Word word, Action callback)
    {
        word.ShowBlink();
        maxWaitCount++;
        PlaySound("Sound/sound_boss_beattacked");
        var (from, hit) = (word.CenterPosition(), Boss.GetHitEffect());
        hit.parent = Effects;
        PlayEffectManager.PlayFlyEffect(Effect(WordShotPath, from, scale: 1), from, hit.pos, flyTime: 0.3f, callback: shot =>
        {
            shot.Destroy();
            callback();
            PlayEffectManager.PlayNormalEffect(hit, ImpactSeconds);
            EventManager.DelayWaitOverNotice(1);
        });
    }

    /// <summary>Marks the words that are still taken back on a new grid.</summary>
    protected void RestoreBossMarks()
    {
        bossAttackedWords.RemoveAll(answer => wordsDictionary[answer].hasFind);
        foreach (var word in bossAttackedWords.Select(answer => wordsDictionary[answer]))
        {
            word.bossAttackMark = true;
            word.cellList.FindAll(cell => !cell.hasFind).ForEach(cell => cell.CreateItemEff(ItemEffecType.BURN_MARK));
        }
    }

    private void AngerBoss()
    {
        AddBossAnger();
        CheckBossReadyAttack();
    }

    private void SpitFireAt(Word word)
    {
        LockOperate(OperateLocks.BossAttack);
        PlaySound("Sound/sound_BossAttack_1");
        var (mouth, target) = (Boss.GetEffectPoint(BossEffPointType.MOUSE), word.CenterPosition());
        PlayEffectManager.PlayFlyEffect(Effect(FireballPath, mouth, scale: 140), mouth, target, 0.5f, delayTime: 0.6f, fireball =>
        {
            fireball.Destroy();
            PlayEffectManager.PlayNormalEffect(Effect(BlastPath, target, scale: 100), ImpactSeconds);
            After(ImpactSeconds, () => Burn(word));
        });
    }

    private void Burn(Word word)
    {
        foreach (var cell in word.cellList.Where(cell => cell.AnotherCrossWord(word) is not { hasFind: true }))
        {
            cell.CreateItemEff(ItemEffecType.BURN_MARK);
            cell.SetNotFindState(animated: false);
        }

        burningWords.Remove(word);
        UpdateLoupeHint();
        UnlockOperate(OperateLocks.BossAttack);
        NotifyIfSettled();
    }
}
