namespace Glyphvale;

// Hints: which cells they choose, how they get there, and how they survive a new layout.
public partial class BasePlay
{
    protected readonly List<CellPosData> hintCellPosDatas = [];

    /// <summary>
    /// The cells that hints are aimed at and have yet to reach. The level is judged only once all have landed: a volley lands
    /// all at once, and each of its cells must have its say before one of them can end the level. A set, not a count, so
    /// that a hint sent at a cell that was never set aside cannot throw it off.
    /// </summary>
    private readonly HashSet<Cell> hintsOnTheirWay = [];

    /// <summary>What follows the cell hint when it is an award; null when the player pays for it.</summary>
    private Action? hintCallback;

    /// <summary>The cell hint waits for the player to tap a cell.</summary>
    public bool assignHintFlag { get; private set; }

    public bool HasHintCandidate => HintCandidates.Count > 0;

    private List<Cell> HintCandidates => allCellList.FindAll(cell => !cell.hideMark && IsOpen(cell));

    /// <summary>Reveals a random cell. The callback follows its pass, or comes at once when no cell is left.</summary>
    public void RandomHint(Action? callback)
    {
        if (HintCandidates.RandomSubList(1) is [var cell])
        {
            SendHint(mainGameView.randomHintItemBtn, cell, callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Lets the player pick a cell. The callback follows the hint or its cancellation.</summary>
    public void HintAssignCell(Action? callback)
    {
        if (!HasHintCandidate)
        {
            callback?.Invoke();
            return;
        }

        (hintCallback, assignHintFlag) = (callback, true);
        ApplyLocks();
        HintCandidates.ForEach(cell => cell.RegisterHintCallback(DoneHintAssignCell));
        mainGameView.SetAssignHintState();
    }

    /// <param name="cell">Null cancels the hint, at no cost.</param>
    public void DoneHintAssignCell(Cell? cell, Action? callback)
    {
        var (isPaid, next) = (hintCallback is null, hintCallback + callback);
        StopAssignHint();
        if (cell is null)
        {
            next?.Invoke();
            return;
        }

        if (isPaid)
        {
            DataManager.SetPropsUseCount((int)PropsEnum.POINT_HINT, 1, "指定提示道具");
        }

        SendHint(mainGameView.assignHintItemBtn, cell, next);
    }

    /// <summary>Flies a hint to each of the cells.</summary>
    /// <param name="forceHint">False leaves the hammer's mark on a cell that a level kind was hiding.</param>
    public void ShootHintEffect(Node start, List<Cell> cells, Action<int>? callback, bool forceHint)
    {
        if (cells.Count == 0)
        {
            callback?.Invoke(0);
            return;
        }

        foreach (var cell in cells)
        {
            HintFlight.Launch(Effects, start.Position, cell, () =>
            {
                var isMarked = !forceHint && cell.hideMark;
                RevealHint(cell, callback: null);
                if (isMarked)
                {
                    cell.ShowSpellEffect(WhileRunning(() => cell.CreateItemEff(ItemEffecType.MAGIC_HAMMER)));
                }
            });
        }

        After(HintFlight.VolleySeconds, () => callback?.Invoke(cells.Count)).SetRealTime();
    }

    /// <summary>Remembers a hinted cell by its place in one of its words.</summary>
    public void AddHintCellInfo(Cell cell)
    {
        var place = HintFlight.PlaceOf(cell);
        if (!ContainHintCell(place))
        {
            hintCellPosDatas.Add(place);
        }
    }

    public bool ContainHintCell(CellPosData data) => hintCellPosDatas.Contains(data);

    /// <summary>Forgets the hints that lie in a word, whichever of a crossing's two words they were remembered by.</summary>
    public void RemoveHintCellInfo(Word word) =>
        hintCellPosDatas.RemoveAll(hint => CellPosDataToCell(hint) is { } cell && word.ContainCell(cell));

    protected void RestoreHintCells()
    {
        foreach (var cell in hintCellPosDatas.Select(CellPosDataToCell).OfType<Cell>().Where(cell => !cell.hasFind))
        {
            cell.SetHintState(animated: false);
        }
    }

    private void StopAssignHint()
    {
        if (!assignHintFlag)
        {
            return;
        }

        (hintCallback, assignHintFlag) = (null, false);
        ApplyLocks();
        allCellList.ForEach(cell => cell.CancelHintCallback());
        mainGameView.cellHideTrans.Get<UIDepthControl>()?.RemoveCanvas();
        mainGameView.CancelAssignHintState();
        mainGameView.assignHintCellProps.ShowCancelBtn(false);
    }

    /// <summary>Sets a cell aside for a hint, which must end in <see cref="RevealHint"/>.</summary>
    private void AimHint(Cell cell)
    {
        cell.willHint = true;
        hintsOnTheirWay.Add(cell);
    }

    private void SendHint(Node button, Cell cell, Action? callback)
    {
        LockOperate(OperateLocks.UseItem);
        AimHint(cell);
        PlaySound(HintFlight.Sound);
        HintFlight.Launch(Effects, button.Position, cell, () =>
        {
            UnlockOperate(OperateLocks.UseItem);
            RevealHint(cell, callback);
        });
    }

    private void RevealHint(Cell cell, Action? callback)
    {
        hintsOnTheirWay.Remove(cell);
        if (!cell.hasFind)
        {
            AddHintCellInfo(cell);
            cell.SetHintState(animated: false);
        }

        findWords.AddRange(CheckRightWords(null));
        StartProcessing(_ => callback?.Invoke());
    }
}
