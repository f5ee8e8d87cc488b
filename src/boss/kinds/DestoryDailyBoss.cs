namespace Glyphvale;

/// <summary>
/// The goblin tears unfound words out of the grid: their cells blink, fly into its mouth and leave empty slots behind. A torn-out
/// word no longer counts for the set, so tearing out the last unfound words brings the next set.
/// </summary>
public class DestoryDailyBoss : DailyBoss
{
    private const string WhirlPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS1_show";
    private const string PlaceholderAtlas = "Atlas_GameCommon";
    private const string PlaceholderSprite = "cell_placeholder";
    private const float WindUpSeconds = 0.3333f;

    /// <summary>Each cell of a word sets off this much after the one before it.</summary>
    private const float CellGapSeconds = 0.1f;

    private const float FlySeconds = 0.65f;
    private const float ShrinkAt = 0.45f;
    private const float ShrinkSeconds = 0.2f;
    private const float MinSpin = 360;
    private const float MaxSpin = 540;

    /// <summary>The whirl spins this long for a word of one cell: the two seconds of blinking, the flight and a little more.</summary>
    private const float SwallowSeconds = 2.7f;

    /// <summary>The empty slots that torn-out words left; they stay until the set is cleared.</summary>
    public readonly List<Cell> placeholderCells = [];

    /// <summary>The answers torn out of the current set.</summary>
    public readonly List<string> alreadyDestroyWords = [];

    /// <summary>The words that the running attack took, waiting for their turn to blink and fly.</summary>
    public readonly Queue<Word> attackedWordQueue = [];

    /// <summary>
    /// The cells of the taken words that no standing word shares: out of the grid from the strike on, so that no hint or hammer
    /// aims at a letter about to leave, and destroyed with the grid if it goes before they have flown.
    /// </summary>
    private readonly List<Cell> leavingCells = [];

    /// <summary>The flights under way, which go with the grid.</summary>
    private readonly List<Tween> flights = [];

    /// <summary>The rest of the spell's turn, when it waits for the last unfound words to be swallowed.</summary>
    private Action? pendingTurn;

    public override void RefreshNextLayoutImpl()
    {
        base.RefreshNextLayoutImpl();
        alreadyDestroyWords.Clear();
    }

    /// <summary>After a pass: the next set when this one is done, else the goblin's anger, whose attack may finish the set.</summary>
    public override void CheckRefresh(Action<bool> callback)
    {
        if (DailyBossManager.ISGameWin())
        {
            callback(false);
            return;
        }

        if (RefreshNextCondition())
        {
            NextSet(callback);
            return;
        }

        TriggerBossAnger(() =>
        {
            if (RefreshNextCondition())
            {
                NextSet(callback);
            }
            else
            {
                callback(false);
            }
        });
    }

    /// <summary>
    /// Takes up to the row's number of words out of the set. The turn goes on at once, unless the attack leaves nothing to find:
    /// then it waits until a torn-out word has been swallowed, and the next set comes.
    /// </summary>
    public override void OnBossAttack(Action? callback)
    {
        var candidates = allWordList.FindAll(CanDestroyWord);
        candidates.Shuffle(Common.GetRandomSeed());
        var taken = candidates.Take(Math.Min(SkillParam, candidates.Count)).ToList();
        foreach (var word in taken)
        {
            RemoveHintCellInfo(word);
            RemoveWord(word);
            attackedWordQueue.Enqueue(word);
        }

        foreach (var cell in taken.SelectMany(word => word.cellList).Distinct().Where(cell => cell.attachedWords.TrueForAll(taken.Contains)))
        {
            allCellList.Remove(cell);
            leavingCells.Add(cell);
        }

        var waits = taken.Count > 0 && RefreshNextCondition();
        if (taken.Count > 0)
        {
            // Nothing may be spelled or hinted between the strike and the tearing, for the words are gone already.
            LockOperate(AttackLock);
            Action[] turn = waits && callback is not null ? [callback] : [];
            After(WindUpSeconds, WhileSameSet(() => DoBossAttackAction(DailyBossType.DESTORY_DAILYBOSS, turn))).SetRealTime();
        }

        if (!waits)
        {
            callback?.Invoke();
        }

        bossGameView.bossAnimator.BossAttack();
    }

    /// <summary>Each taken word blinks for two seconds and flies into the goblin's mouth, where a whirl swallows it.</summary>
    /// <param name="values">The turn that waits for the words, if any.</param>
    public override void DoBossAttackAction(DailyBossType bossType, object[] values)
    {
        base.DoBossAttackAction(bossType, values);
        pendingTurn = values is [Action turn, ..] ? turn : null;
        if (attackedWordQueue.Count == 0)
        {
            UnlockOperate(AttackLock);
            bossGameView.bossAnimator.BossFinishAttack();
            return;
        }

        PlaySound("Sound/sound_BossAttack_2");
        var destroyTime = 0f;
        while (attackedWordQueue.TryDequeue(out var word))
        {
            var cells = word.cellList.FindAll(cell => !cell.IsCorssCell());
            if (cells.Count == 0)
            {
                continue;
            }

            var positions = word.cellList.Select(cell => cell.Node.Position).ToList();
            LockOperate(AttackLock);
            cells[..^1].ForEach(cell => cell.SetTwinkle((Action?)null));
            cells[^1].SetTwinkle(WhileSameSet(() => PlayFlyAnimation(cells, WhileSameSet(() => Swallowed(word, positions)))));
            destroyTime = Math.Max(destroyTime, ((cells.Count - 1) * CellGapSeconds) + SwallowSeconds);
        }

        // The strike's own hold goes only now that each word holds its own.
        UnlockOperate(AttackLock);
        if (destroyTime > 0)
        {
            PlayEffectManager.PlayNormalEffect(Effect(WhirlPath, GetBossEffPoint(BossEffPointType.MOUSE), scale: 1), destroyTime, whirl =>
            {
                whirl.Destroy();
                if (IsRunning)
                {
                    bossGameView.bossAnimator.BossFinishAttack();
                }
            });
        }
        else
        {
            bossGameView.bossAnimator.BossFinishAttack();
            Interlocked.Exchange(ref pendingTurn, null)?.Invoke();
        }
    }

    /// <summary>On a new grid of the same answers, the torn-out words are torn out again, where they now stand.</summary>
    public override void ResetLayoutHook()
    {
        foreach (var answer in alreadyDestroyWords)
        {
            if (wordsDictionary.GetValueOrDefault(answer) is { } word)
            {
                RemoveHintCellInfo(word);
                RemoveWord(word);
                DestroyWordData(word, null);
            }
        }
    }

    public override void ClearWordLayoutData()
    {
        flights.ForEach(flight => flight.Kill());
        flights.Clear();
        placeholderCells.Concat(leavingCells).ToList().ForEach(cell => cell.Node.DestroyNow());
        placeholderCells.Clear();
        leavingCells.Clear();
        base.ClearWordLayoutData();
    }

    public override void Clear()
    {
        base.Clear();
        attackedWordQueue.Clear();
        pendingTurn = null;
    }

    /// <summary>The cells still to find of the words that stand; a cell that awaits a hint is left out.</summary>
    public override List<Cell> GetAllNotFindCells() =>
    [
        .. allWordList.Where(word => !alreadyDestroyWords.Contains(word.answer))
            .SelectMany(word => word.cellList)
            .Where(cell => !cell.hasFind && !cell.willHint),
    ];

    /// <summary>An unfound word with a cell of its own: crossings stay for the other word.</summary>
    public bool CanDestroyWord(Word word) => !word.hasFind && word.cellList.Exists(cell => !cell.IsCorssCell());

    /// <summary>
    /// Leaves an empty slot in each cell of the word that no other word shares; a crossing stays the other word's.
    /// </summary>
    /// <param name="cellPositions">World points to put the slots back at, in the word's order; null leaves them where they are.</param>
    public void DestroyWordData(Word word, List<Vector2>? cellPositions)
    {
        foreach (var (index, cell) in word.cellList.Index())
        {
            if (cell.IsCorssCell())
            {
                cell.attachedWords.Remove(word);
                continue;
            }

            allCellList.Remove(cell);
            leavingCells.Remove(cell);
            cellsDictionary.Remove(cell.GetPos());
            cell.Reset();
            if (cellPositions is not null)
            {
                cell.Node.Position = cellPositions[index];
            }

            cell.SetBgSprite(ResourceManager.LoadSprite(PlaceholderAtlas, PlaceholderSprite));
            placeholderCells.Add(cell);
        }
    }

    /// <summary>The cells fly one after another into the goblin's mouth, spinning, and shrink away as they arrive.</summary>
    public void PlayFlyAnimation(List<Cell> cells, Action callback)
    {
        var mouth = GetBossEffPoint(BossEffPointType.MOUSE);
        var flight = Tween.Sequence();
        foreach (var (index, cell) in cells.Index())
        {
            var node = cell.Node;
            var swallow = Tween.Sequence()
                .Append(node.TweenPosition(mouth, FlySeconds))
                .Join(node.TweenRotationBy(Chance.Range(MinSpin, MaxSpin), FlySeconds))
                .Insert(ShrinkAt, node.TweenScale(0, ShrinkSeconds));
            flight.Insert(index * CellGapSeconds, swallow);
        }

        flight.OnComplete(callback).SetTarget(Effects);
        flights.Add(flight);
    }

    /// <summary>A word has been swallowed; when that leaves nothing to find, the turn that waited for it goes on.</summary>
    private void Swallowed(Word word, List<Vector2> positions)
    {
        alreadyDestroyWords.Add(word.answer);
        DestroyWordData(word, positions);
        UnlockOperate(AttackLock);
        if (RefreshNextCondition())
        {
            Interlocked.Exchange(ref pendingTurn, null)?.Invoke();
        }
    }

    private void NextSet(Action<bool> callback) => RefreshNextLayout(() =>
    {
        TriggerBossAnger(null);
        callback(true);
    });

    private void RemoveWord(Word word)
    {
        allWordList.Remove(word);
        if (wordsDictionary.GetValueOrDefault(word.answer) == word)
        {
            wordsDictionary.Remove(word.answer);
        }
    }
}
