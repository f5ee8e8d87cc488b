namespace Glyphvale;

// The pre-level props, which play by themselves at the start or after a continue. Each calls its callback once.
public partial class BasePlay
{
    private const float SecondsBetweenProps = 0.5f;
    private const float PropRowSpacing = 210;

    private readonly Stack<PropUseInfo> gameOutItemStack = [];
    private int levelBeforePropsCount;
    private int gameOutItemUseCount;

    /// <summary>The place in the prop row that was taken last, counted from 1.</summary>
    private int itemSortIndex;

    /// <summary>Plays the pre-level props that a continue has awarded.</summary>
    public void TryUseGameOutProps()
    {
        StackGameOutItems();
        if (levelBeforePropsCount > 0)
        {
            LockOperate(OperateLocks.UseGameOutItem);
            UseGameOutItem(OnAutoUseGameOutItemComplete);
        }
    }

    /// <summary>A place in the row of props, as a world point. An index past the row's end gives its middle.</summary>
    public Vector2 GetPropsInitPos(int index)
    {
        var placesFromMiddle = index > levelBeforePropsCount ? 0 : index - ((levelBeforePropsCount + 1) / 2f);
        return mainGameView.itemEffectAnchor.LocalToWorld(new Vector2(placesFromMiddle * PropRowSpacing, 0));
    }

    public void SuperRandomHint(int count, Action<int> callback)
    {
        var cells = ReserveForHints(HintCandidates, count);
        if (cells.Count == 0)
        {
            callback(count);
            return;
        }

        HintFlight.WaveSuperWand(Effects, NextPropPlace(), wand => ShootHintEffect(wand, cells, _ => callback(count), forceHint: true));
    }

    /// <summary>Strikes a wheel tile, and reveals cells that hold its letter.</summary>
    public void ShowMagicHammerHint(int count, Action<int> callback)
    {
        if (ChooseAvailablePanLetter() is not { } tile)
        {
            callback(count);
            return;
        }

        var cells = ReserveForHints(allCellList.Where(cell => IsOpen(cell) && tile.letter.Contains(cell.letter)), count);
        var hammer = PlayEffectManager.GetEffectAnimator(Effect(HammerStrike.EffectPath, NextPropPlace(), scale: 1));
        HammerStrike.Play(hammer, tile, onStrike: node => ShootHintEffect(node, cells, callback, forceHint: false));
    }

    /// <summary>Badges a wheel tile with the number of cells that still hide its letter.</summary>
    /// <param name="gameStart">Has no effect: the badge is the same after a continue.</param>
    public void ShowLoupeHint(bool gameStart, Action<int> callback)
    {
        basePan.RandomLoupeLetter();
        UpdateLoupeHint();
        basePan.GetLoupePanletter()?.LoupeAnim();
        callback(1);
    }

    /// <summary>Flies moves to the counter. Input waits for them, or the next word could lose the level again.</summary>
    public void ItemAddMove(int moves, Action<int>? callback)
    {
        LockOperate(OperateLocks.AddMoves);
        AddMovesFlight.Play(Effects, NextPropPlace(), mainGameView.moveNumTxt.Node.Position, Moves, moves, () =>
        {
            var arrived = WhileRunning(() =>
            {
                UnlockOperate(OperateLocks.AddMoves);
                callback?.Invoke(moves);
            });
            mainGameView.PlayAddMovesAnim(moves, Moves.Plus, _ => arrived());
        });
    }

    /// <summary>A random tile whose letter stands in a cell that is still to find.</summary>
    protected virtual BasePanLetter? ChooseAvailablePanLetter() =>
        basePan.GetPanLettersByCells(GetAllNotFindCells()).RandomSubList(1).FirstOrDefault();

    private List<Cell> ReserveForHints(IEnumerable<Cell> candidates, int count)
    {
        var cells = candidates.RandomSubList(count);
        cells.ForEach(AimHint);
        return cells;
    }

    private Vector2 NextPropPlace() => GetPropsInitPos(++itemSortIndex);

    private void UpdateLoupeHint()
    {
        if (basePan.GetLoupePanletter() is { } badged)
        {
            var count = allCellList.Count(cell => !cell.hasFind && cell.letter == basePan.loupeLetter);
            basePan.panLetterList.ForEach(tile => tile.SetLoupeHint(basePan.loupeLetter, tile == badged ? count : 0));
        }
    }

    /// <summary>Takes the chosen props over from the level flow; the last in the table's order will be used first.</summary>
    private void StackGameOutItems()
    {
        var chosen = LevelManager.levelOutProps;
        while (chosen.Count > 0)
        {
            if (TableManager.TableItem.GetElement(chosen.Shift()) is { Param: > 0 } item)
            {
                gameOutItemStack.Push(new PropUseInfo((PropsEnum)item.Id, item.Param));
            }
        }

        (levelBeforePropsCount, gameOutItemUseCount) = (gameOutItemStack.Count, 0);
    }

    /// <summary>Starts the stacked props one after another, without waiting for their ends.</summary>
    private void UseGameOutItem(Action<int> onPropComplete)
    {
        var (prop, count) = gameOutItemStack.Pop();
        Action<int, Action<int>>? use = prop switch
        {
            PropsEnum.SUPER_HINT => SuperRandomHint,
            PropsEnum.MAGNIFIER => (_, done) => ShowLoupeHint(gameStart: !mainGameView.IsAllReady, done),
            PropsEnum.ADD_STEP => ItemAddMove,
            PropsEnum.MAGIC_HAMMER => ShowMagicHammerHint,
            _ => null,
        };
        if (gameOutItemStack.Count > 0)
        {
            After(use is null ? 0 : SecondsBetweenProps, () => UseGameOutItem(onPropComplete)).SetRealTime();
        }

        use ??= (number, done) => done(number);
        use(count, onPropComplete);
    }

    private void OnAutoUseGameOutItemComplete(int count)
    {
        if (++gameOutItemUseCount == levelBeforePropsCount)
        {
            UnlockOperate(OperateLocks.UseGameOutItem);
        }
    }

    /// <param name="Count">The prop's strength: cells or moves.</param>
    private sealed record PropUseInfo(PropsEnum Prop, int Count);
}
