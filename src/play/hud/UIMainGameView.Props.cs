/*
 * Runs the four props of a level and hands out the awards of a continue. PropBar ties each prop to
 * its widget and handler, so that refreshes, taps and awards share one table. A handler asks
 * MayUse first, and Spend charges only what is not free. ContinuePlay queues the awards, and
 * AutoUseItem feeds them one at a time to the same handlers, with itself as the callback. The
 * chain therefore moves on only when a handler runs its callback.
 */
namespace Glyphvale;

// The prop bar, and the awards of a continue. A handler's `state` is true for an award, which is free, and false for a tap.
public sealed partial class UIMainGameView
{
    /// <summary>Above <see cref="hintCover"/>.</summary>
    private const int PickableDepth = 92;

    private const float ShuffleSeconds = 1;

    private readonly Queue<PropsEnum> continueAwardItemList = [];

    /// <summary>
    /// Built afresh at each read, so it holds the widgets as they are now. GetPropPos falls back to
    /// the first entry for an unknown id.
    /// </summary>
    private (PropsEnum Prop, UIGameInItem Widget, Action<ItemData, bool, Action?> Handler)[] PropBar =>
    [
        (PropsEnum.RE_LAYOUT, resetWordLayoutPorps, OnResetLayoutItemBtnClick),
        (PropsEnum.RE_LETTERS, resetPanLayoutProps, OnResetPanItemBtnClick),
        (PropsEnum.ANY_HINT, randomHintCellProps, OnRandomHintItemBtnClick),
        (PropsEnum.POINT_HINT, assignHintCellProps, OnAssignHintItemBtnClick),
    ];

    /// <summary>Where a prop that has just been unlocked flies to.</summary>
    public Vector2 GetPropPos(int propId) =>
        PropBar.FirstOrDefault(entry => (int)entry.Prop == propId, PropBar[0]).Widget.Node.Position;

    public void UpdateProps(int id)
    {
        foreach (var (prop, widget, handler) in PropBar.Where(slot => (int)slot.Prop == id))
        {
            widget.SetData(StockOf(prop), handler);
        }
    }

    public void SetAssignHintState()
    {
        hintCover.Active = true;
        // The cells are lifted over the cover to be picked, the button so that a second tap can
        // cancel.
        cellHideTrans.GetOrAdd<UIDepthControl>().Depth = PickableDepth;
        assignHintItemBtn.Get<UIDepthControl>()?.Depth = PickableDepth;
    }

    public void CancelAssignHintState()
    {
        hintCover.Active = false;
        assignHintItemBtn.Get<UIDepthControl>()?.RemoveCanvas();
    }

    /// <summary>Reminds a player who is stuck of the cell hint.</summary>
    public void PlayAssignHint()
    {
        if (!assignHintCellProps.IsLocked)
        {
            assignHintCellProps.Node.PunchPosition(new Vector2(0, 10), 2, vibrato: 4).SetEase(Ease.OutSine);
        }
    }

    /// <summary>Takes the level up again with the awards of the next continue, or with the moves of a video.</summary>
    public void ContinuePlay(bool fromVideoSource)
    {
        SoundManager.Instance.ResumeMusic();
        LineDrawer.canDraw = true;
        // Drops what is left of a continue that AutoUseItem broke off at a game over.
        continueAwardItemList.Clear();
        var awards = fromVideoSource ? [(int)PropsEnum.VIDEO_ADD_STEP] : LevelManager.GetContinueAwardList();
        // False sorts before true, and the sort is stable: SUPER_HINT, RE_LETTERS, ANY_HINT
        // becomes RE_LETTERS, ANY_HINT, SUPER_HINT.
        foreach (var award in awards.Select(id => (PropsEnum)id).OrderBy(IsPreLevelProp))
        {
            continueAwardItemList.Enqueue(award);
        }

        AutoUseItem();
    }

    /// <summary>Uses the next award, which calls this again when it is done.</summary>
    public void AutoUseItem()
    {
        if (LevelManager.ISGameOver())
        {
            return;
        }

        // Goes past awards that need no waiting: pre-level props are listed, and those that
        // TryUseAward turns down are dropped. The first one that starts ends the method.
        while (continueAwardItemList.TryDequeue(out var award))
        {
            if (IsPreLevelProp(award))
            {
                // Only now, at the end: if the level ended first, the next start would find them listed and charge for them.
                LevelManager.levelOutProps.TryAdd((int)award);
            }
            else if (TryUseAward(award))
            {
                return;
            }
        }

        // Reached only with the queue empty, so the awarded pre-level props are all in
        // levelOutProps by now.
        baseGamePlay.TryUseGameOutProps();
    }

    private static bool IsPreLevelProp(PropsEnum prop) =>
        prop is PropsEnum.SUPER_HINT or PropsEnum.MAGNIFIER or PropsEnum.ADD_STEP or PropsEnum.MAGIC_HAMMER;

    private static ItemData StockOf(PropsEnum prop) => DataManager.GetPropsData((int)prop)!;

    /// <summary>A tap on a prop that has run out offers to buy more.</summary>
    private static bool MayUse(ItemData itemData, bool isFree)
    {
        // Comes before the free pass, so that an award is refused on a finished level too.
        if (LevelManager.ISGameOver())
        {
            return false;
        }

        if (isFree || itemData.PropsCanUse())
        {
            return true;
        }

        UIManager.Instance.ShowUI<UIBuyProps>(UIModuleEnum.UIBUYPROPS).SetData(itemData.id, UIModuleEnum.UIMAINGAMEVIEW);
        return false;
    }

    private static void Spend(ItemData itemData, bool isFree, string reason)
    {
        if (!isFree)
        {
            DataManager.SetPropsUseCount(itemData.id, 1, reason);
        }
    }

    private void InitProps()
    {
        // Cleared first, or the widget of an earlier level would remain when nothing unlocks in
        // this one.
        guideItem = null;
        foreach (var (prop, widget, handler) in PropBar)
        {
            SetGameInItem(widget, prop, handler);
        }
    }

    private void SetGameInItem(UIGameInItem widget, PropsEnum id, Action<ItemData, bool, Action?> handler)
    {
        widget.SetData(StockOf(id), handler);
        // Due means still locked although its level is reached: an OpenLevel of 12 counts on
        // entering 12, not 11. If several are due, the last in PropBar wins.
        if (widget.IsLocked && TableManager.TableItem.GetElement((int)id)!.OpenLevel <= LevelManager.enterLevel)
        {
            guideItem = widget;
        }
    }

    private bool TryUseAward(PropsEnum award)
    {
        // Without a match, Array.Find returns the default tuple, whose Handler is null, so the
        // pattern fails.
        if (Array.Find(PropBar, slot => slot.Prop == award).Handler is { } use)
        {
            use(StockOf(award), true, AutoUseItem);
            return true;
        }

        if (award is PropsEnum.ADD_STEP_CONTINUE or PropsEnum.VIDEO_ADD_STEP
            && TableManager.TableItem.GetElement((int)award) is { Param: > 0 } moves)
        {
            baseGamePlay.ItemAddMove(moves.Param, _ => AutoUseItem());
            return true;
        }

        return false;
    }

    private void OnResetLayoutItemBtnClick(ItemData itemData, bool state, Action? callback)
    {
        if (MayUse(itemData, state))
        {
            EventManager.LockGameScreenNotice(true);

            // Letters and attacks that are on their way still need the old cells.
            baseGamePlay.WhenSettled(() => TurnToNewLayout(itemData, state, callback));
        }
    }

    private void TurnToNewLayout(ItemData itemData, bool isFree, Action? callback)
    {
        // The level may have ended during the wait. The callback is left out, so no further award
        // starts.
        if (LevelManager.ISGameOver())
        {
            EventManager.LockGameScreenNotice(false);
            return;
        }

        // The turn and the search may finish in either order, and each reports to
        // TurnBackWhenReady. isFound is null until the search has answered.
        var hasTurned = false;
        bool? isFound = null;
        TurnWordAreaMiss(baseGamePlay.WhileRunning(() =>
        {
            hasTurned = true;
            TurnBackWhenReady();
        }));
        baseGamePlay.ResetCurLayout(success =>
        {
            isFound = success;
            TurnBackWhenReady();
        });

        void TurnBackWhenReady()
        {
            // Whichever finishes first returns here, and the second carries on.
            if (!hasTurned || isFound is null)
            {
                return;
            }

            TurnWordAreaShow(baseGamePlay.WhileRunning(() => EventManager.LockGameScreenNotice(false)));
            // Charged only now, so a search without a result costs nothing. It still runs the
            // callback, or the queued awards would stop.
            if (isFound.Value)
            {
                Spend(itemData, isFree, "重排布局");
                baseGamePlay.ResetLayout(callback);
            }
            else
            {
                callback?.Invoke();
            }
        }
    }

    private void OnResetPanItemBtnClick(ItemData itemData, bool state, Action? callback)
    {
        if (MayUse(itemData, state))
        {
            Spend(itemData, state, "重排字母盘");
            baseGamePlay.basePan.ShufflePan();
            baseGamePlay.After(ShuffleSeconds, () => callback?.Invoke());
        }
    }

    private void OnRandomHintItemBtnClick(ItemData itemData, bool state, Action? callback)
    {
        if (MayUse(itemData, state))
        {
            // With no candidate the use counts as free, but RandomHint is called all the same and
            // gets the callback.
            Spend(itemData, state || !baseGamePlay.HasHintCandidate, "任意提示");
            baseGamePlay.RandomHint(callback);
        }
    }

    private void OnAssignHintItemBtnClick(ItemData itemData, bool state, Action? callback)
    {
        // A tap during the pick ends it, with null for the cell. It skips MayUse, so cancelling
        // does not depend on the stock.
        if (baseGamePlay.assignHintFlag)
        {
            baseGamePlay.DoneHintAssignCell(null, callback);
        }
        else if (MayUse(itemData, state))
        {
            baseGamePlay.HintAssignCell(callback);
            // Follows the flag as HintAssignCell leaves it, so the cancel button shows only if a
            // pick is on.
            assignHintCellProps.ShowCancelBtn(baseGamePlay.assignHintFlag);
        }
    }
}
