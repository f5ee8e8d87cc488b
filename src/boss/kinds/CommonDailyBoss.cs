namespace Glyphvale;

/// <summary>The dragon burns found words: they are unfound again, and finding them a second time does it no harm.</summary>
public class CommonDailyBoss : DailyBoss
{
    private const string FireballPath = "Prefab/Effect/UI/EF_Glyphvale2_boss_attack_pink_01";
    private const string ImpactPath = "Prefab/Effect/UI/EF_Glyphvale2_boss_attack_pink_02";
    private const float WindUpSeconds = 0.167f;
    private const float FireballDelay = 0.6f;
    private const float FireballSeconds = 0.5f;
    private const float ImpactSeconds = 1;

    /// <summary>The answers of this set that were burnt and have not been found again.</summary>
    public readonly List<string> bossAttackedWords = [];

    /// <summary>Burnt words that no fireball has been aimed at yet.</summary>
    public readonly Queue<Word> attackedWordQueue = [];

    /// <summary>Burnt words whose cells still show their letters until the fireball lands.</summary>
    private readonly HashSet<Word> burningWords = [];

    public override void OnRightAnswer(Word word) => WordAttackBoss(word, 1);

    /// <summary>A burnt word that is found again does no damage; it only loses its mark.</summary>
    public void WordAttackBoss(Word word, int minus)
    {
        if (word.bossAttackMark)
        {
            bossGameView.ImmuneBossAttack();
            RemoveBossAttackWords(word);
            return;
        }

        AttackBossEffect(word, () =>
        {
            BossHp.Minus(minus);
            bossGameView.bossAnimator.BossHit();
        });
    }

    public void RemoveBossAttackWords(Word word)
    {
        word.bossAttackMark = false;
        bossAttackedWords.Remove(word.answer);
    }

    /// <summary>Burns a word: it leaves the dictionary, is unfound and marked, and waits for its fireball.</summary>
    public void ResetWordData(Word word)
    {
        RemoveDictionaryWord(word);
        (word.hasFind, word.bossAttackMark) = (false, true);
        bossAttackedWords.Add(word.answer);
        attackedWordQueue.Enqueue(word);
        burningWords.Add(word);
    }

    /// <summary>A burnt word counts as done for the set.</summary>
    public override bool RefreshNextCondition() => allWordList.TrueForAll(word => word.hasFind || word.bossAttackMark);

    public override bool CanCompleteByCells(Word word) => !burningWords.Contains(word);

    /// <summary>Burns random found words, as many as the row says; with none found, the dragon only roars.</summary>
    public override void OnBossAttack(Action? callback)
    {
        var found = allWordList.FindAll(word => word.hasFind);
        if (found.Count > 0)
        {
            found.Shuffle(Common.GetRandomSeed());
            found.Take(Math.Min(SkillParam, found.Count)).ToList().ForEach(ResetWordData);
            After(WindUpSeconds, () => DoBossAttackAction(DailyBossType.COMMON_DAILYBOSS, [])).SetRealTime();
        }

        bossGameView.bossAnimator.BossAttack();
    }

    /// <summary>A fireball at each burnt word, all at once; input waits until the last has burnt its word.</summary>
    public override void DoBossAttackAction(DailyBossType bossType, object[] values)
    {
        while (attackedWordQueue.TryDequeue(out var word))
        {
            SpitFireAt(word);
        }
    }

    /// <summary>On a new grid of the same answers, the words that are still burnt carry their marks again.</summary>
    public override void ResetLayoutHook()
    {
        foreach (var answer in bossAttackedWords.ToList())
        {
            if (wordsDictionary.GetValueOrDefault(answer) is not { } word)
            {
                continue;
            }

            if (word.hasFind)
            {
                RemoveBossAttackWords(word);
                continue;
            }

            word.bossAttackMark = true;
            word.cellList.FindAll(cell => !cell.hasFind).ForEach(cell => cell.CreateItemEff(ItemEffecType.BURN_MARK));
        }
    }

    /// <summary>A new word set starts without burnt words.</summary>
    public override void Clear()
    {
        base.Clear();
        attackedWordQueue.Clear();
        bossAttackedWords.Clear();
        burningWords.Clear();
    }

    private void SpitFireAt(Word word)
    {
        LockOperate(OperateLocks.BossAttack);
        var (mouth, target, set) = (GetBossEffPoint(BossEffPointType.MOUSE), word.CenterPosition(), WordSetNumber);
        var fireball = Effect(FireballPath, mouth, scale: 140);
        PlayEffectManager.PlayFlyEffect(fireball, mouth, target, FireballSeconds, FireballDelay, arrived =>
        {
            arrived.Destroy();
            PlaySound("Sound/sound_BossAttack_1");
            PlayEffectManager.PlayNormalEffect(Effect(ImpactPath, target, scale: 100), ImpactSeconds, impact =>
            {
                impact.Destroy();
                if (IsRunning && set == WordSetNumber)
                {
                    UnlockOperate(OperateLocks.BossAttack);
                    Burn(word);
                }
            });
        });
    }

    /// <summary>Takes the letters out of the word's cells, but for a crossing that another found word still holds.</summary>
    private void Burn(Word word)
    {
        burningWords.Remove(word);
        if (word.hasFind)
        {
            return;
        }

        foreach (var cell in word.cellList.Where(cell => cell.AnotherCrossWord(word) is not { hasFind: true }))
        {
            cell.SetNotFindState(animated: false);
            cell.MissCellBg();
            cell.CreateItemEff(ItemEffecType.BURN_MARK, ignoreDepthReset: true);
        }
    }
}
