namespace Glyphvale;

// The prop buttons, and the free props of a continue. A handler's `state` is true for a free use, false for a tap.
public sealed partial class UIBossGameView
{
    /// <summary>Above <see cref="hintCover"/>.</summary>
    private const int PickableDepth = 92;

    private const float ShuffleSeconds = 1;

    private (PropsEnum Prop, UIGameInItem Widget, Action<ItemData, bool, Action?> Handler)[] PropBar =>
    [
        (PropsEnum.RE_LAYOUT, resetWordLayoutPorps, OnResetLayoutItemBtnClick),
        (PropsEnum.RE_LETTERS, resetPanLayoutProps, OnResetPanPropsBtnClick),
        (PropsEnum.ANY_HINT, randomHintCellProps, OnRandomHintPropsBtnClick),
        (PropsEnum.POINT_HINT, assignHintCellProps, OnAssignHintPropsBtnClick),
    ];

    public void InitProps()
    {
        foreach (var (prop, widget, handler) in PropBar)
        {
            widget.SetData(StockOf(prop), handler);
        }
    }

    public void UpdateProps(int id)
    {
        foreach (var (prop, widget, handler) in PropBar.Where(slot => (int)slot.Prop == id))
        {
            widget.SetData(StockOf(prop), handler);
        }
    }

    /// <summary>A continue was bought: the music comes back, and its items are used one after the other, for free.</summary>
    public void ContinuePlay()
    {
        SoundManager.Instance.ResumeMusic();
        continueAwardItemList.Clear();
        // Moves first: until they have arrived, a swipe could lose the fight again.
        continueAwardItemList.AddRange(DailyBossManager.GetContinueLevelAward().OrderBy(id => !IsMoves(id)));
        dailyBoss?.OnContinue();
        AutoUseItem();
    }

    /// <summary>Uses the next free item; each use calls this again when it is done.</summary>
    public void AutoUseItem()
    {
        if (dailyBoss is not { IsRunning: true } fight)
        {
            return;
        }

        while (continueAwardItemList is [var id, ..])
        {
            continueAwardItemList.RemoveAt(0);
            if (TryUseAward(fight, id))
            {
                return;
            }
        }
    }

    public void OnAutoUseItemComplete() => AutoUseItem();

    public void OnAutoUseItemComplete(int count) => AutoUseItem();

    /// <summary>The look of the cell hint's choice: a cover, with the cells and the button above it.</summary>
    public void SetAssignHintState()
    {
        hintCover.Active = true;
        assignHintCellProps.ShowCancelBtn(true);
        cellHideTrans.GetOrAdd<UIDepthControl>().Depth = PickableDepth;
        assignHintCellProps.Node.GetOrAdd<UIDepthControl>().Depth = PickableDepth;
    }

    public void CancelAssignHintPropsHighlight()
    {
        assignHintPropsFlag = false;
        hintCover.Active = false;
        assignHintCellProps.ShowCancelBtn(false);
        cellHideTrans.Get<UIDepthControl>()?.RemoveCanvas();
        assignHintCellProps.Node.Get<UIDepthControl>()?.RemoveCanvas();
    }

    /// <summary>Reminds a player who is stuck of the cell hint.</summary>
    public void PlayAssignHint()
    {
        if (!assignHintCellProps.IsLocked)
        {
            assignHintCellProps.Node.PunchPosition(new Vector2(0, 10), 2, vibrato: 4).SetEase(Ease.OutSine);
        }
    }

    /// <summary>Darkens the whole screen, or lightens it again.</summary>
    public void BalckFullScreen(bool black) => hintCover.Active = black;

    private static bool IsMoves(int id) => (PropsEnum)id is PropsEnum.ADD_STEP or PropsEnum.ADD_STEP_CONTINUE;

    private static ItemData StockOf(PropsEnum prop) => DataManager.GetPropsData((int)prop)!;

    /// <summary>A tap on a prop that has run out offers to buy more.</summary>
    private bool MayUse(ItemData itemData, bool isFree)
    {
        if (DailyBossManager.ISGameOver() || dailyBoss is not { IsRunning: true })
        {
            return false;
        }

        if (isFree || itemData.PropsCanUse())
        {
            return true;
        }

        UIManager.Instance.ShowUI<UIBuyProps>(UIModuleEnum.UIBUYPROPS).SetData(itemData.id, UIModuleEnum.UIBOSSGAMEVIEW);
        return false;
    }

    private static void Spend(ItemData itemData, bool isFree, string reason)
    {
        if (!isFree)
        {
            DataManager.SetPropsUseCount(itemData.id, 1, reason);
        }
    }

    /// <returns>Whether the item is under way, and will call <see cref="AutoUseItem"/> when done.</returns>
    private bool TryUseAward(DailyBoss fight, int id)
    {
        var param = TableManager.TableItem.GetElement(id)?.Param ?? 0;
        switch ((PropsEnum)id)
        {
            case PropsEnum.SUPER_HINT when param > 0:
                fight.SuperRandomHint(param, OnAutoUseItemComplete);
                return true;
            case PropsEnum.MAGNIFIER:
                fight.bossPan.RandomLoupeLetter();
                fight.ShowLoupeHint(gameStart: true, OnAutoUseItemComplete);
                return true;
            case PropsEnum.ADD_STEP or PropsEnum.ADD_STEP_CONTINUE when param > 0:
                fight.ItemAddMove(param, OnAutoUseItemComplete);
                return true;
            case PropsEnum.MAGIC_HAMMER when param > 0:
                fight.ShowMagicHammerHint(param, OnAutoUseItemComplete);
                return true;
            default:
                if (Array.Find(PropBar, slot => (int)slot.Prop == id).Handler is { } use)
                {
                    use(StockOf((PropsEnum)id), true, OnAutoUseItemComplete);
                    return true;
                }

                return false;
        }
    }

    private void OnResetLayoutItemBtnClick(ItemData itemData, bool state, Action? callback)
    {
        if (!MayUse(itemData, state) || dailyBoss is not { } fight)
        {
            return;
        }

        EventManager.LockGameScreenNotice(true);

        // Letters that are on their way still need the old cells.
        fight.WhenSettled(() => TurnToNewLayout(fight, itemData, state, callback));
    }

    private void TurnToNewLayout(DailyBoss fight, ItemData itemData, bool state, Action? callback)
    {
        if (DailyBossManager.ISGameOver())
        {
            EventManager.LockGameScreenNotice(false);
            callback?.Invoke();
            return;
        }

        var hasTurned = false;
        bool? isFound = null;
        TurnWordAreaMiss(fight.WhileRunning(() =>
        {
            hasTurned = true;
            TurnBackWhenReady();
        }));
        fight.ResetCurLayout(success =>
        {
            isFound = success;
            if (success)
            {
                Spend(itemData, state, "重排布局");
            }

            TurnBackWhenReady();
        });

        void TurnBackWhenReady()
        {
            if (!hasTurned || isFound is not { } success)
            {
                return;
            }

            var unlock = fight.WhileRunning(() => EventManager.LockGameScreenNotice(false));
            if (success)
            {
                fight.ResetLayout(callback);
                TurnWordAreaShow(unlock);
            }
            else
            {
                // A failed search spends nothing, but a free use must not stop the rest of a continue's items.
                TurnWordAreaShow(unlock);
                callback?.Invoke();
            }
        }
    }

    private void OnResetPanPropsBtnClick(ItemData itemData, bool state, Action? callback)
    {
        if (MayUse(itemData, state) && dailyBoss is { } fight)
        {
            Spend(itemData, state, "重排字母盘");
            fight.bossPan.ShufflePan();
            fight.After(ShuffleSeconds, () => callback?.Invoke());
        }
    }

    private void OnRandomHintPropsBtnClick(ItemData itemData, bool state, Action? callback)
    {
        if (MayUse(itemData, state) && dailyBoss is { } fight && fight.RandomHint(callback))
        {
            Spend(itemData, state, "任意提示");
        }
    }

    private void OnAssignHintPropsBtnClick(ItemData itemData, bool state, Action? callback)
    {
        if (dailyBoss is not { } fight)
        {
            return;
        }

        if (assignHintPropsFlag)
        {
            fight.DoneHintAssignCell(null, callback);
        }
        else if (MayUse(itemData, state))
        {
            assignHintPropsFlag = true;
            fight.HintAssignCell(callback);
            assignHintPropsFlag = fight.IsPickingHintCell;
        }
    }
}
