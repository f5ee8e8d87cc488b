namespace Glyphvale;

// The props: a new layout of the same answers, the hints, the hammer, the loupe and extra moves. The screen takes a
// tapped prop from the player's stock, except for the cell hint, which is taken here once a cell is chosen.
public partial class DailyBoss
{
    private const float LayoutSpinnerDelay = 1.5f;

    /// <summary>What follows the cell hint when it is an award; null when the player pays for it.</summary>
    public Action? hintCallback { get; private set; }

    /// <summary>The cell hint waits for the player to tap a cell.</summary>
    public bool IsPickingHintCell { get; private set; }

    /// <summary>Cells that are shown, not found and not chosen for a hint already.</summary>
    public List<Cell> HintCandidates => allCellList.FindAll(cell => !cell.hideMark && !cell.hasFind && !cell.willHint);

    public bool HasHintCandidate => HintCandidates.Count > 0;

    /// <summary>Searches another layout of the current answers, for <see cref="ResetLayout"/> to build.</summary>
    public void ResetCurLayout(Action<bool> callback)
    {
        UIManager.Instance.ShowUI<UINetWorkWaiting>(UIModuleEnum.UINETWORK_WAITING).DelayShowLoading(LayoutSpinnerDelay);
        WordLayoutManager.AysncRandomLayout([.. rightAnswerList], layout => WhileSameSet(() =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            if (layout is null)
            {
                PromtManager.Instance.ShowPrompt(LayoutFailedMessage);
            }
            else
            {
                answerLayout = layout;
            }

            callback(layout is not null);
        })());
    }

    /// <summary>Builds the grid anew on the stored layout, with every found word and hinted cell as it was.</summary>
    public void ResetLayout(Action? callback)
    {
        PlaySound("Sound/sound_changeUp_1");
        EventManager.UpdatePropsCountNotice((int)PropsEnum.RE_LAYOUT);
        ResetLayoutPrepare();
        var found = allWordList.Where(word => word.hasFind).Select(word => word.answer).ToList();

        // Letters on their way die with the old cells; they are counted as landed on the new grid instead.
        var flights = TakeWordFlights();
        ClearWordLayoutData();
        InitPreLayout();
        InitLayout();
        found.ForEach(answer => wordsDictionary.GetValueOrDefault(answer)?.SetAnswer());
        MoveQueueToNewGrid();
        foreach (var p in hintCellPosDatas)
        {
            if (CellPosDataToWord(p) is { hasFind: false } && CellPosDataToCell(p) is { hasFind: false } cell)
            {
                cell.SetOnlyHintState();
                cell.SetFindState();
                cell.hasShow = false;
            }
        }

        ResetLayoutHook();
        TriggerRightWords(null);
        if (flights.Count > 0)
        {
            // The landing words were spelled, so the boss still looks at its anger after them.
            manualSpell = true;
        }

        foreach (var flight in flights)
        {
            if (wordsDictionary.GetValueOrDefault(flight.Word.answer) is { } word)
            {
                flight.Landed(word);
            }
        }

        StartProcessing(_ =>
        {
            ResetLayoutDelay();
            callback?.Invoke();
        });
    }

    /// <summary>Words still waiting to hit the boss are the new grid's words of the same texts.</summary>
    private void MoveQueueToNewGrid()
    {
        var texts = chainRightWords.ConvertAll(word => word.answer);
        chainRightWords.Clear();
        chainRightWords.AddRange(texts.Select(text => wordsDictionary.GetValueOrDefault(text)).OfType<Word>());
    }

    /// <summary>Runs while the old grid still stands.</summary>
    public virtual void ResetLayoutPrepare()
    {
    }

    /// <summary>Runs on the new grid with its found state restored, before the words that it completes are queued.</summary>
    public virtual void ResetLayoutHook()
    {
    }

    /// <summary>Runs once the new grid's words have been processed.</summary>
    public virtual void ResetLayoutDelay()
    {
    }

    /// <summary>Reveals a random cell. With none to reveal, nothing happens and the callback runs at once.</summary>
    /// <returns>Whether a hint was sent, and so is to be paid for.</returns>
    public bool RandomHint(Action? callback)
    {
        if (HintCandidates.RandomSubList(1) is not [var cell])
        {
            callback?.Invoke();
            return false;
        }

        SendHint(bossGameView.randomHintCellProps.Node, cell, callback);
        return true;
    }

    /// <summary>Lets the player pick a cell. With none to pick, nothing happens and the callback runs at once.</summary>
    public void HintAssignCell(Action? callback)
    {
        if (!HasHintCandidate)
        {
            callback?.Invoke();
            return;
        }

        (hintCallback, IsPickingHintCell) = (callback, true);
        ApplyLocks();
        HintCandidates.ForEach(cell => cell.RegisterHintCallback(DoneHintAssignCell));
        bossGameView.SetAssignHintState();
    }

    /// <summary>Ends the choice of a cell.</summary>
    /// <param name="cell">Null cancels the hint, at no cost.</param>
    public void DoneHintAssignCell(Cell? cell, Action? callback)
    {
        var (isPaid, next) = (hintCallback is null, hintCallback + callback);
        (hintCallback, IsPickingHintCell) = (null, false);
        ApplyLocks();
        allCellList.ForEach(each => each.CancelHintCallback());
        bossGameView.CancelAssignHintPropsHighlight();
        if (cell is null)
        {
            next?.Invoke();
            return;
        }

        if (isPaid)
        {
            DataManager.SetPropsUseCount((int)PropsEnum.POINT_HINT, 1, "指定提示道具");
        }

        SendHint(bossGameView.assignHintCellProps.Node, cell, next);
    }

    /// <summary>Reveals up to <paramref name="count"/> random cells at once.</summary>
    public void SuperRandomHint(int count, Action<int>? callback)
    {
        var cells = ReserveForHints(HintCandidates, count);
        if (cells.Count == 0)
        {
            callback?.Invoke(count);
            return;
        }

        EventManager.LockGameScreenNotice(true);
        HintFlight.WaveSuperWand(
            Effects,
            bossPan.panView.centerPoint.Position,
            wand => ShootHintEffect(wand, cells, callback, forceHint: true),
            onGone: () => EventManager.LockGameScreenNotice(false));
    }

    /// <summary>Flies a hint to each cell; the callback hears how many, once all have landed.</summary>
    public void ShootHintEffect(Node start, List<Cell> cells, Action<int>? callback, bool forceHint)
    {
        if (cells.Count == 0)
        {
            callback?.Invoke(0);
            return;
        }

        // The screen stays locked until the first shot arrives.
        EventManager.LockGameScreenNotice(true);
        var from = start.Position;
        var unlock = WhileSameSet(() => EventManager.LockGameScreenNotice(false));
        foreach (var cell in cells)
        {
            HintFlight.Launch(Effects, from, cell, WhileSameSet(() => LandHint(cell, callback: null)), onArrival: () =>
            {
                Interlocked.Exchange(ref unlock, null)?.Invoke();
            });
        }

        After(HintFlight.VolleySeconds, () => callback?.Invoke(cells.Count)).SetRealTime();
    }

    /// <summary>Strikes a wheel tile, and reveals up to <paramref name="count"/> cells that hold its letter.</summary>
    public void ShowMagicHammerHint(int count, Action<int>? callback)
    {
        if (ChooseAvailablePanLetter() is not { } tile)
        {
            callback?.Invoke(count);
            return;
        }

        var cells = ReserveForHints(
            allCellList.Where(cell => !cell.hasFind && !cell.willHint && cell.letter.ToUpperInvariant() == tile.letter), count);
        var hammer = PlayEffectManager.GetEffectAnimator(Effect(HammerStrike.EffectPath, bossPan.panView.centerPoint.Position, scale: 1));
        HammerStrike.Play(hammer, tile, onStrike: _ => ShootHintEffect(tile.Node, cells, callback, forceHint: false));
    }

    /// <summary>A random wheel tile whose letter stands in a cell that is still to find.</summary>
    public BasePanLetter? ChooseAvailablePanLetter() => GetAllNotFindCells() is { Count: > 0 } cells
        ? bossPan.GetPanLettersByCells(cells).RandomSubList(1).FirstOrDefault()
        : null;

    /// <summary>The boss grid shows nothing for the loupe.</summary>
    public void ShowLoupeHint(bool gameStart, Action<int>? callback) => callback?.Invoke(1);

    /// <summary>Flies moves to the counter. Input waits for them, or the next word could lose the fight again.</summary>
    public void ItemAddMove(int moves, Action<int>? callback)
    {
        LockOperate(OperateLocks.AddMoves);
        AddMovesFlight.Play(Effects, bossPan.panView.centerPoint.Position, bossGameView.moveNumTxt.Node.Position, Moves, moves, () =>
        {
            var arrived = WhileRunning(() =>
            {
                UnlockOperate(OperateLocks.AddMoves);
                callback?.Invoke(moves);
            });
            bossGameView.PlayAddMovesAnim(moves, Moves.Plus, _ => arrived());
        });
    }

    /// <summary>Word by word, so a crossing is listed twice. A cell that awaits a hint is left out.</summary>
    public virtual List<Cell> GetAllNotFindCells() =>
        [.. allWordList.SelectMany(word => word.cellList).Where(cell => !cell.hasFind && !cell.willHint)];

    private static List<Cell> ReserveForHints(IEnumerable<Cell> candidates, int count)
    {
        var cells = candidates.RandomSubList(count);
        cells.ForEach(cell => cell.willHint = true);
        return cells;
    }

    private void SendHint(Node button, Cell cell, Action? callback)
    {
        LockOperate(OperateLocks.UseItem);
        cell.willHint = true;
        PlaySound(HintFlight.Sound);
        HintFlight.Launch(Effects, button.Position, cell, WhileSameSet(() =>
        {
            UnlockOperate(OperateLocks.UseItem);
            LandHint(cell, callback);
        }));
    }

    /// <summary>The cell shows its letter as a hint, and every word that it completes hits the boss.</summary>
    private void LandHint(Cell cell, Action? callback)
    {
        if (!cell.hasFind)
        {
            AddHintCellInfo(cell);
            cell.SetHintState();
        }

        TriggerRightWords(null);
        StartProcessing(_ => callback?.Invoke());
    }
}
