namespace Glyphvale;

// What level kinds and bosses lay on a cell, at most one of each kind, and the depths that keep the letter readable above it.
public sealed partial class Cell
{
    private const string DisappearAnimation = "disappear";
    private const float DefuseSeconds = 0.5f;

    public EffectNodes<ItemEffecType> itemObjDict { get; } = new();

    public bool bombState { get; private set; }

    public void SetCellDepth(int add)
    {
        Node.Depth = Common.CellDepth + add;
        SetItemsEffDepth(add);
    }

    public void RemoveCellDepth()
    {
        Node.Depth = null;
        SetItemsEffDepth(0);
    }

    public void SetItemsEffDepth(int add)
    {
        // Most cells hold nothing: those skip the walk, which would compile code as the first word lands.
        if (itemObjDict.Count > 0)
        {
            foreach (var item in itemObjDict.Values())
            {
                if (item.IsAlive)
                {
                    item.GetOrAdd<UIDepthControl>().Depth = Common.ItemDepth + add;
                }
            }
        }

        letterTxt.Node.Depth = itemObjDict.Count > 0 ? Common.LetterDepth + add : null;
    }

    /// <param name="type">Has no effect: every kind lies at the same depth.</param>
    public void SetDepthByType(Node go, ItemEffecType type)
    {
        go.GetOrAdd<UIDepthControl>().Depth = Common.ItemDepth;
        letterTxt.Node.Depth = Common.LetterDepth;
    }

    public void RestoreDepth() => letterTxt.Node.Depth = itemObjDict.Count > 0 ? Common.LetterDepth : null;

    public Node? CreateItemEff(ItemEffecType type, bool ignoreDepthReset = false) =>
        CreateItemEffectWithName(type, Common.GetItemEffectResPath(type), ignoreDepthReset);

    /// <returns>The one that is there already, if any; null for the empty path.</returns>
    public Node? CreateItemEffectWithName(ItemEffecType type, string path, bool ignoreDepthReset = false)
    {
        if (path.Length == 0)
        {
            return null;
        }

        var item = itemObjDict[type] = GetItemEffObj(type) ?? PlayEffectManager.CreateEffect(
            path, itemParent, Vector2.Zero, LayoutScaleRatio() * Common.GetItemEffectScale(type), isLocal: true);
        if (!ignoreDepthReset)
        {
            SetDepthByType(item, type);
        }

        return item;
    }

    public Node? GetItemEffObj(ItemEffecType type) => itemObjDict.GetValueOrDefault(type) is { IsAlive: true } item ? item : null;

    /// <summary>Burn marks, suns and ice leave with an animation, which the callback waits for; all else goes at once.</summary>
    public void DestroyItemEff(ItemEffecType type, Action? callBack = null)
    {
        var item = GetItemEffObj(type);
        itemObjDict.Remove(type);
        if (item is null || type is not (ItemEffecType.BURN_MARK or ItemEffecType.SUN or ItemEffecType.ICE))
        {
            Finish();
            return;
        }

        passingNodes.Add(item);
        var player = item.GetAllInChildren<SkeletonAnimationPlayer>().First();
        player.OnAnimComplete += OnAnimComplete;
        player.SetAnimation(DisappearAnimation);

        void OnAnimComplete(TrackEntry entry)
        {
            if (entry.Animation.Name == DisappearAnimation)
            {
                passingNodes.Remove(item);
                Finish();
            }
        }

        void Finish()
        {
            item?.DestroyNow();
            RestoreDepth();
            callBack?.Invoke();
        }
    }

    public void DestroyAllItemEff()
    {
        Array.ForEach(itemObjDict.Values(), item => item.DestroyNow());
        itemObjDict.Clear();
        RestoreDepth();
    }

    public void CreateIce()
    {
        HideCellBg();
        CreateItemEff(ItemEffecType.ICE);
    }

    public void MeltIce(Action? callback = null) => DestroyItemEff(ItemEffecType.ICE, callback);

    /// <param name="callback">Runs when the time is up.</param>
    public void CreateBomb(float time, Action<Cell>? callback)
    {
        bombState = true;
        if (CreateItemEff(ItemEffecType.BOMB, ignoreDepthReset: true)?.Require<Bomb>() is { } bomb)
        {
            // A bomb that was just defused is still here, waiting for its removal.
            Tween.KillAll(bomb);
            bomb.SetData(time, () => callback?.Invoke(this));
        }
    }

    public void DisassembleBomb()
    {
        bombState = false;
        if (GetItemEffObj(ItemEffecType.BOMB)?.Require<Bomb>() is { } bomb)
        {
            bomb.ResetData();
            Tween.After(DefuseSeconds, () => DestroyItemEff(ItemEffecType.BOMB)).SetRealTime().SetTarget(bomb);
        }
    }

    /// <summary>These lie only on a cell whose letter does not show.</summary>
    private void RemoveCovers()
    {
        DestroyItemEff(ItemEffecType.BURN_MARK);
        DestroyItemEff(ItemEffecType.ICE);
        DestroyItemEff(ItemEffecType.MAGIC_HAMMER);
    }
}
