namespace Glyphvale;

/// <summary>
/// The genie's attack raises a shield in front of its hit points and sets a hammer on an unfound cell. While the shield stands,
/// words hit the shield and the genie gathers no anger. The shield falls when its points are gone, or when a word runs through
/// the hammer.
/// </summary>
public class GuardDailyBoss : DailyBoss
{
    private const string HammerFlightPath = "Prefab/Effect/UI/DailyBoss/EF_hummer_hit_dailyboss";
    private const string HammerStrike = "yumao_attack";
    private const float HammerFlySeconds = 1.2f;

    /// <summary>After the hammer lands, the shield breaks at the first moment and the hammer is gone at the second.</summary>
    private const float ShieldBreakSeconds = 0.95f;

    private const float HammerGoneSeconds = 1.35f;

    /// <summary>The bar drains while the genie strikes, and the shield rises when it has.</summary>
    private const float DrainDelay = 0.3f;

    private const float DrainSeconds = 0.733f;
    private const float ShieldUpSeconds = 1.033f;

    /// <summary>When the shield falls, the bar empties, and then shows the hit points again.</summary>
    private const float FallDrainDelay = 0.95f;

    private const float FallDrainSeconds = 0.5f;
    private const float BackToHitPointsSeconds = 1.5667f;

    private const float HammerPopSeconds = 0.5f;

    /// <summary>The shield's points; none while it is down.</summary>
    public Counter shieldHp { get; private set; } = new(0, 0, int.MaxValue);

    /// <summary>The hammer's cell, by its word and place in it; null when no hammer stands.</summary>
    public CellPosData? cellPosData { get; private set; }

    /// <summary>The genie gathers anger only while its shield is down.</summary>
    public override void OnRoundOperate(bool right, bool consumeMoves)
    {
        if (consumeMoves)
        {
            Moves.Minus(1);
        }

        if (shieldHp.current <= 0)
        {
            AddBossAnger();
        }
    }

    /// <summary>A word through the hammer breaks the shield and does no damage; any other hits the shield or the genie.</summary>
    public override void OnRightAnswer(Word word)
    {
        if (!CompleteCondition(word))
        {
            AttackBoss(word);
            return;
        }

        var mark = CellPosDataToCell(cellPosData);
        mark?.DestroyItemEff(ItemEffecType.HAMMER);
        cellPosData = null;
        maxWaitCount++;
        LockOperate(OperateLocks.ItemEffect);
        var (from, to) = (bossGameView.cellShowTrans.Position, GetBossEffPoint(BossEffPointType.BODY));
        PlayEffectManager.PlayFlyEffect(Effect(HammerFlightPath, from, scale: 1), from, to, HammerFlySeconds, callback: hammer =>
        {
            hammer.Require<SkeletonAnimationPlayer>().SetAnimation(HammerStrike, loop: false, clearTracks: false);
            After(ShieldBreakSeconds, () =>
            {
                shieldHp.Set(0);
                AddBossAnger();
                RemoveShield();
            }).SetRealTime();
            After(HammerGoneSeconds, () =>
            {
                hammer.Destroy();
                UnlockOperate(OperateLocks.ItemEffect);
                ReportEffectEnd();
            }).SetRealTime();
        });
    }

    /// <summary>A hammer stands in one of the word's cells.</summary>
    public bool CompleteCondition(Word word) => CellPosDataToCell(cellPosData) is { } cell && word.ContainCell(cell);

    /// <summary>The word's shot hits the shield while it has points, else the genie.</summary>
    public void AttackBoss(Word word) => AttackBossEffect(word, () =>
    {
        if (shieldHp.current > 0)
        {
            AttackShield();
            return;
        }

        BossHp.Minus(1);
        bossGameView.bossAnimator.BossHit();
    });

    /// <summary>The shield loses a point; with the last, the hammer goes and the shield falls once the bar has shown it.</summary>
    public void AttackShield()
    {
        bossGameView.bossAnimator.BossHit();
        shieldHp.Minus(1);
        if (shieldHp.current > 0)
        {
            bossGameView.AttackShield(shieldHp, null);
            return;
        }

        CellPosDataToCell(cellPosData)?.DestroyItemEff(ItemEffecType.HAMMER);
        cellPosData = null;
        bossGameView.AttackShield(shieldHp, WhileRunning(RemoveShield));
    }

    /// <summary>The genie comes out from behind its shield, and the bar goes back to its hit points.</summary>
    public void RemoveShield()
    {
        bossGameView.bossAnimator.BossIdle();

        // A shield raised again meanwhile keeps its look.
        After(FallDrainDelay, () =>
        {
            if (shieldHp.current <= 0)
            {
                bossGameView.UpdateBossHpProgress(0, FallDrainSeconds);
            }
        });
        After(BackToHitPointsSeconds, () =>
        {
            if (shieldHp.current <= 0)
            {
                bossGameView.RemoveShield();
            }
        });
    }

    /// <summary>The hammer goes, the genie strikes and its bar drains; then the shield rises.</summary>
    /// <param name="callback">Not used: the turn goes on by itself.</param>
    public override void OnBossAttack(Action? callback)
    {
        CellPosDataToCell(cellPosData)?.DestroyItemEff(ItemEffecType.HAMMER);
        cellPosData = null;
        PlaySound("Sound/sound_BossAttack_3");
        bossGameView.bossAnimator.BossAttack();
        After(DrainDelay, () => bossGameView.UpdateBossHpProgress(0, DrainSeconds)).SetRealTime();

        // Words may still be drawn while the genie strikes; one that beats it leaves it no shield to raise.
        After(ShieldUpSeconds, () =>
        {
            if (!BossHp.ReachMin())
            {
                DoBossAttackAction(DailyBossType.GUARD_DAILYBOSS, []);
            }
        }).SetRealTime();
    }

    /// <summary>A full shield of the row's points, and a hammer on an unfound cell.</summary>
    public override void DoBossAttackAction(DailyBossType bossType, object[] values)
    {
        base.DoBossAttackAction(bossType, values);
        var size = SkillParam;
        var before = new Counter(shieldHp.current, 0, size);
        shieldHp = new Counter(size, 0, size);
        bossGameView.SetShield(before, shieldHp);
        var figure = bossGameView.bossAnimator;
        figure.SetAnimation("born2", loop: false, clearTracks: true);
        figure.AddAnimation("idle2", loop: true, trackIndex: 0, delay: 0);
        CreateHammer(animated: true);
    }

    /// <summary>Sets the hammer on a random cell of a random unfound word that no other word shares; with none, no hammer stands.</summary>
    public void CreateHammer(bool animated)
    {
        cellPosData = null;
        var words = allWordList.ToList();
        words.Shuffle();
        foreach (var word in words)
        {
            if (word.RandomNotFindCellByCross(false) is { } cell)
            {
                PlaceHammer(word, cell, animated);
                return;
            }
        }
    }

    /// <summary>On a new grid of the same answers, the hammer stays in its word, on a cell that is still to find.</summary>
    public override void ResetLayoutDelay()
    {
        if (cellPosData is not { } hammer)
        {
            return;
        }

        if (FilterItemCell(hammer) is { } cell && CellPosDataToWord(hammer) is { } word)
        {
            PlaceHammer(word, cell, animated: false);
        }
        else
        {
            CreateHammer(animated: false);
        }
    }

    /// <summary>The hammer's cell on a new grid, or a random unfound cell of its word; null when the word is found.</summary>
    public Cell? FilterItemCell(CellPosData pos)
    {
        if (CellPosDataToCell(pos) is { hasFind: false } cell)
        {
            return cell;
        }

        var cells = CellPosDataToWord(pos)?.cellList.ToList() ?? [];
        cells.Shuffle(Common.GetRandomSeed());
        return cells.Find(each => !each.hasFind);
    }

    /// <summary>The hammer's mark went with the old grid; a new set has none until the next attack.</summary>
    public override void Clear()
    {
        base.Clear();
        cellPosData = null;
    }

    private void PlaceHammer(Word word, Cell cell, bool animated)
    {
        cellPosData = new CellPosData(word.answer, cell.CellIndexInWord(word));
        if (cell.CreateItemEff(ItemEffecType.HAMMER) is { } mark && animated)
        {
            var size = mark.Scale;
            Tween.Sequence()
                .Append(mark.TweenScale(size * 2, HammerPopSeconds).SetEase(Ease.OutBack))
                .Append(mark.TweenScale(size, HammerPopSeconds))
                .SetTarget(mark);
        }
    }
}
