namespace Glyphvale;

/// <summary>
/// The vampire throws timed bombs onto hidden cells. A right word through a bomb defuses it, but does him no harm; a bomb
/// that runs out blows up with every bomb beside it, takes the found letters around them off the grid, and heals him by one
/// hit point for each letter.
/// </summary>
public class BombDailyBoss : DailyBoss
{
    private const string ThrownBombPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS6_zhadan";

    /// <summary>The bomb leaves his hand this long after his cry.</summary>
    private const float WindUpSeconds = 0.1333f;

    private const float ThrowDelay = 0.2f;
    private const float ThrowSeconds = 0.6f;

    /// <summary>He ends his attack pose this long after a blast.</summary>
    private const float BlastSeconds = 0.4f;

    /// <summary>The live bombs, by their cells.</summary>
    public readonly List<CellPosData> bombCellPosDatas = [];

    /// <summary>Seconds left on each bomb, kept over a new layout of the set.</summary>
    public readonly Dictionary<CellPosData, float> bombTimes = [];

    /// <summary>The found cells that a bomb threatens, twinkling.</summary>
    public readonly List<Cell> bombRangeCells = [];

    /// <summary>
    /// The word counts as found at once, so that it cannot be spelled twice; its cells are found only when its letters have
    /// landed, so that a blast meanwhile spares them.
    /// </summary>
    public override void PlayWordAnim(Word word)
    {
        word.hasFind = true;
        FlyWordIn(word, landed =>
        {
            TriggerRightWords(landed);
            StartProcessing(null);
        });
    }

    /// <summary>The drawn word's letters are written on its cells as it is queued, for they have landed already.</summary>
    public override void TriggerRightWords(Word? answerWord)
    {
        base.TriggerRightWords(answerWord);
        answerWord?.SetFind1();
    }

    /// <summary>A word that defuses a bomb does no damage.</summary>
    public override void OnRightAnswer(Word word)
    {
        if (!CompleteCondition(word))
        {
            base.OnRightAnswer(word);
        }
    }

    /// <summary>Defuses every live bomb in the word.</summary>
    /// <returns>Whether there was one.</returns>
    public bool CompleteCondition(Word word)
    {
        var defused = bombCellPosDatas.FindAll(p => CellPosDataToCell(p) is { bombState: true } cell && word.ContainCell(cell));
        foreach (var p in defused)
        {
            CellPosDataToCell(p)!.DisassembleBomb();
            PlaySound("Sound/sound_boss_bombclear");
        }

        foreach (var p in defused)
        {
            bombCellPosDatas.Remove(p);
            RemoveBombRangeCells(GetRangeCellByBomb(p));
        }

        return defused.Count > 0;
    }

    public override void OnBossAttack(Action? callback)
    {
        PlaySound("Sound/sound_BossAttack_7");
        bossGameView.bossAnimator.BossAttack();
        After(WindUpSeconds, WhileSameSet(() => DoBossAttackAction(DailyBossType.BOMB_DAILYBOSS, []))).SetRealTime();
    }

    public override void DoBossAttackAction(DailyBossType bossType, object[] values)
    {
        base.DoBossAttackAction(bossType, values);
        CreateBomb(SkillParam);
    }

    /// <summary>Throws a bomb onto a cell; it starts ticking where it lands. Input waits for the throw.</summary>
    public void CreateBomb(float time)
    {
        if (ChooseBombCell() is not var (place, cell))
        {
            return;
        }

        LockOperate(AttackLock);
        var mouth = GetBossEffPoint(BossEffPointType.MOUSE);
        var thrown = new EffectInfo(ThrownBombPath, Effects, mouth, cell.LayoutScaleRatio());
        PlayEffectManager.PlayFlyEffect(thrown, mouth, cell.Node.Position, ThrowSeconds, ThrowDelay, arrived =>
        {
            arrived.Destroy();
            WhileSameSet(() =>
            {
                UnlockOperate(AttackLock);
                Arm(place, cell, time);
                AddBombRangeCells(GetRangeCellByBomb(place));
            })();
        });
    }

    /// <summary>Sets a bomb on a cell at once, with no throw.</summary>
    public void PlaceBomb(float time)
    {
        if (ChooseBombCell() is var (place, cell))
        {
            Arm(place, cell, time);
        }
    }

    /// <summary>Hidden cells without a bomb, near found letters and away from other bombs where there are such.</summary>
    public List<CellPosData> CalcCanPutBombs()
    {
        List<CellPosData> all = [];
        foreach (var word in allWordList.Where(word => !word.hasFind))
        {
            all.AddRange(word.cellList.Where(cell => !cell.hasFind && !cell.bombState)
                .Select(cell => new CellPosData(word.answer, cell.CellIndexInWord(word))));
        }

        if (all.Count == 0)
        {
            return all;
        }

        all.Shuffle(Common.GetRandomSeed());
        var apart = all.FindAll(p => !HasBombIn3X3(CellPosDataToCell(p)!));
        var nearLetters = apart.FindAll(p => HasFindCellIn3x3(CellPosDataToCell(p)!));
        return nearLetters.Count > 0 ? nearLetters : apart.Count > 0 ? apart : [all[0]];
    }

    public bool ContainBombCellPos(CellPosData pos) => bombCellPosDatas.Exists(p => p.word == pos.word && p.index == pos.index);

    public CellPosData? GetCellPosData(Cell cell) => bombCellPosDatas.Find(p => CellPosDataToCell(p) == cell);

    /// <summary>The cells of the 3 by 3 block around the cell, itself included, row by row.</summary>
    public List<Cell> CellsIn3X3(Cell cell)
    {
        var (pos, last) = (cell.GetPos(), (answerLayout?.GetSize() ?? 0) - 1);
        List<Cell> block = [];
        for (var row = Math.Max(pos.row - 1, 0); row <= Math.Min(pos.row + 1, last); row++)
        {
            for (var col = Math.Max(pos.col - 1, 0); col <= Math.Min(pos.col + 1, last); col++)
            {
                if (cellsDictionary.GetValueOrDefault(new Pos(row, col)) is { } near)
                {
                    block.Add(near);
                }
            }
        }

        return block;
    }

    public bool HasBombIn3X3(Cell cell) => CellsIn3X3(cell).Exists(near => near.bombState);

    public bool HasFindCellIn3x3(Cell cell) => CellsIn3X3(cell).Exists(near => near.hasFind);

    public List<Cell> BombCellsIn3X3(Cell cell) => CellsIn3X3(cell).FindAll(near => GetCellPosData(near) is not null);

    /// <summary>Collects the bomb and every bomb that it reaches through bombs in each other's blocks.</summary>
    public void SearchChainBombCells(Cell cell, List<Cell> chain)
    {
        if (!chain.Contains(cell))
        {
            chain.Add(cell);
        }

        foreach (var bomb in BombCellsIn3X3(cell).Where(bomb => !chain.Contains(bomb)))
        {
            SearchChainBombCells(bomb, chain);
        }
    }

    /// <summary>The found cells that the bomb's blast would take, with the bombs that it would set off.</summary>
    public List<Cell> GetRangeCellByBomb(CellPosData pos)
    {
        if (CellPosDataToCell(pos) is not { } cell)
        {
            return [];
        }

        List<Cell> chain = [];
        SearchChainBombCells(cell, chain);
        return [.. chain.SelectMany(CellsIn3X3).Where(near => near.hasFind).Distinct()];
    }

    public void AddBombRangeCells(List<Cell> cells)
    {
        bombRangeCells.AddRange(cells);
        cells.ForEach(cell => cell.SetTwinkle(true));
    }

    public void RemoveBombRangeCells(List<Cell> cells)
    {
        bombRangeCells.RemoveAll(cells.Contains);
        cells.ForEach(cell => cell.SetTwinkle(false));
    }

    public void AddBombRangeTwinkleCell(CellPosData pos) => AddBombRangeCells(GetRangeCellByBomb(pos));

    public void RemoveBombRangeTwinkleCell(CellPosData pos) => RemoveBombRangeCells(GetRangeCellByBomb(pos));

    /// <summary>The bomb and its chain blow up: the found letters around them leave the grid and heal the boss.</summary>
    public void BombExplosion(Cell cell)
    {
        BombExplosionCount++;
        List<Cell> chain = [];
        SearchChainBombCells(cell, chain);
        List<Cell> blown = [];
        foreach (var bomb in chain)
        {
            blown.AddRange(CellsIn3X3(bomb).Where(near => near.hasFind && !blown.Contains(near)));
            if (GetCellPosData(bomb) is { } place)
            {
                bombCellPosDatas.Remove(place);
                RemoveBombRangeCells(GetRangeCellByBomb(place));
            }

            bomb.DisassembleBomb();
        }

        HealBoss(blown);
        RemoveDictionaryWords(blown);
        foreach (var info in ExplosionWords(blown).Select(word => Split(word, blown)))
        {
            BlowLetters(info);
        }
    }

    /// <summary>The found words through the cells leave the dictionary.</summary>
    public void RemoveDictionaryWords(List<Cell> cells)
    {
        foreach (var word in cells.SelectMany(cell => cell.attachedWords).Where(word => word.hasFind).Distinct().ToList())
        {
            RemoveDictionaryWord(word);
        }
    }

    /// <summary>Hides the blown hints at once and forgets them.</summary>
    /// <returns>The found words through the other blown cells.</returns>
    public List<Word> ExplosionWords(List<Cell> cells)
    {
        List<Word> words = [];
        foreach (var cell in cells)
        {
            if (ContainHintCell(cell))
            {
                cell.SetNotFindState(animated: false);
                RemoveHintCellInfo(cell);
            }
            else
            {
                words.AddRange(cell.attachedWords.Where(word => word.hasFind && !IsFlyingIn(word) && !words.Contains(word)));
            }
        }

        return words;
    }

    /// <summary>Notes how long each bomb has left, before a new layout of the set takes the cells away.</summary>
    public override void ResetLayoutPrepare()
    {
        bombTimes.Clear();
        foreach (var p in bombCellPosDatas)
        {
            if (CellPosDataToCell(p)?.GetItemEffObj(ItemEffecType.BOMB)?.Get<Bomb>() is { } bomb)
            {
                bombTimes[p] = bomb.GetTime();
            }
        }
    }

    /// <summary>The bombs come back on random cells of the new layout, with the time they had left.</summary>
    public override void ResetLayoutDelay()
    {
        var former = bombCellPosDatas.ToList();
        bombCellPosDatas.Clear();
        foreach (var p in former)
        {
            PlaceBomb(bombTimes.GetValueOrDefault(p, SkillParam));
        }

        bombTimes.Clear();
    }

    /// <summary>The bombs of a finished set go with its cells.</summary>
    public override void Clear()
    {
        base.Clear();
        bombCellPosDatas.Clear();
        bombTimes.Clear();
        bombRangeCells.Clear();
    }

    private (CellPosData Place, Cell Cell)? ChooseBombCell()
    {
        var candidates = CalcCanPutBombs();
        if (candidates.Count == 0)
        {
            return null;
        }

        candidates.Shuffle(Common.GetRandomSeed());
        var place = candidates[0];
        return ContainBombCellPos(place) || CellPosDataToCell(place) is not { } cell ? null : (place, cell);
    }

    /// <summary>A bomb that outlives its set or its fight does nothing when it runs out.</summary>
    private void Arm(CellPosData place, Cell cell, float time)
    {
        var explode = WhileSameSet(() =>
        {
            if (GetCellPosData(cell) is not null && !DailyBossManager.ISGameWin())
            {
                BombExplosion(cell);
            }
        });
        cell.CreateBomb(time, _ => explode());
        bombCellPosDatas.Add(place);
    }

    /// <summary>One hit point back for each blown letter, as its heart reaches the boss.</summary>
    private void HealBoss(List<Cell> blown)
    {
        var (count, from) = (blown.Count, blown.ConvertAll(cell => cell.Node.Position));
        After(BlastSeconds, () =>
        {
            bossGameView.bossAnimator.BossFinishAttack();
            if (count > 0)
            {
                BossAddHpEffect.Get(Effects).PlayEffect(from, GetBossEffPoint(BossEffPointType.BODY), holder =>
                {
                    holder.Destroy();
                    if (IsRunning && !DailyBossManager.ISGameWin())
                    {
                        BossHp.Plus(count);
                    }
                });
            }
        }).SetRealTime();
    }

    private static BombWordInfo Split(Word word, List<Cell> blown) =>
        new(word, word.cellList.FindAll(cell => !blown.Contains(cell)), word.cellList.FindAll(blown.Contains));

    /// <summary>
    /// The word is unfound; its kept letters stay as hints unless a found crossing word holds them, and its blown letters go,
    /// unless a found crossing word holds one, which turns this word's letters into hints.
    /// </summary>
    private void BlowLetters(BombWordInfo info)
    {
        var word = info.word;
        word.hasFind = false;
        foreach (var cell in info.surplusCells)
        {
            if (cell.AnotherCrossWord(word) is not { hasFind: true })
            {
                cell.SetHintState(animated: true);
            }

            AddHintCellInfo(new CellPosData(word.answer, cell.CellIndexInWord(word)));
        }

        foreach (var cell in info.explosionCells)
        {
            if (cell.AnotherCrossWord(word) is { hasFind: true })
            {
                word.SetHintState(animated: true);
            }
            else
            {
                cell.SetNotFindState(animated: true);
            }
        }
    }
}
