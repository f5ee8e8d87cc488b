namespace Glyphvale;

// What level kinds and bosses put on a tile, at most one of each kind, with the fonts and depths that go with it.
public sealed partial class BasePanLetter
{
    private const int TileDepth = 84;
    private const int EffectDepth = 85;
    private const int LetterDepth = 86;
    private const int IceDepth = 87;

    public EffectNodes<PanEffectType> itemObjDict { get; } = new();

    /// <summary>The seconds of <see cref="DoEffectMove"/>.</summary>
    public float moveTime { get; set; } = 0.8f;

    /// <summary>The kind that was put on last.</summary>
    public PanEffectType currentEffectType { get; set; }

    /// <summary>The scale that an effect's template is drawn for.</summary>
    public static float GetItemEffectScale(PanEffectType type) => type is PanEffectType.GARLAND or PanEffectType.ABSORB ? 100 : 1;

    public void CreateItemEff(PanEffectType type, bool ignoreDepthReset = false)
    {
        currentEffectType = type;
        UseFont(type switch
        {
            // The pale letter of the ice font reads best on the flames as well.
            PanEffectType.ICE or PanEffectType.FIRE => IceFont,
            PanEffectType.GARLAND => BuffFont,
            PanEffectType.VENOM => PoisonFont,
            _ => Look.panFont,
        });

        if (Common.GetPanEffectResPath(type, letterText.Value.Length) is { Length: > 0 } path)
        {
            var effect = itemObjDict[type] = EffectOf(type) ?? PlayEffectManager.CreateEffect(
                path, effectParent, Vector2.Zero, new Vector2(GetItemEffectScale(type) * fit), isLocal: true);
            if (!ignoreDepthReset)
            {
                SetDepthByType(effect, type);
            }
        }
    }

    public bool ContainEffecType(PanEffectType type) => EffectOf(type) is not null;

    public bool IsSameType(PanEffectType type) => currentEffectType == type;

    /// <summary>Ice shrinks away before the letters get their font back; all else goes at once.</summary>
    public void DestroyItemEff(PanEffectType type)
    {
        if (type != PanEffectType.ICE)
        {
            Finish();
            currentEffectType = PanEffectType.NONE;
        }
        else if (EffectOf(type) is { } ice)
        {
            ice.TweenScale(0.1f, 0.3f).OnComplete(Finish);
            currentEffectType = PanEffectType.NONE;
        }

        void Finish()
        {
            RemoveEffect(type);
            ClearItemText();
        }
    }

    /// <summary>Leaves the font as it is.</summary>
    public void ClearItemEffect(PanEffectType type)
    {
        RemoveEffect(type);
        currentEffectType = PanEffectType.NONE;
    }

    public void ClearItemText()
    {
        UseFont(Look.panFont);
        letterText.Node.Depth = null;
    }

    /// <summary>Leaves <see cref="currentEffectType"/> as it is.</summary>
    public void DestroyAllItem()
    {
        foreach (var type in itemObjDict.Kinds())
        {
            RemoveEffect(type);
        }

        ClearItemText();
    }

    public void ShowNormalState()
    {
        SetVineEnabled(false);
        DestroyAllItem();
    }

    public void SetVineEnabled(bool isEnabled)
    {
        mergeGroup.SetActive(isEnabled);
        if (isEnabled)
        {
            mergeGroup.Node.Require<SkeletonAnimationPlayer>().SetAnimation(letter.Length == 2 ? "born2" : "born3");
        }
    }

    public void SetVineState()
    {
        UseFont(Look.panFont);
        SetVineEnabled(true);
    }

    public void ClearVineState()
    {
        UseFont(Look.panFont);
        SetVineEnabled(false);
    }

    /// <summary>Carries an effect off to a world point. On a tile without it nothing happens, and nothing is called.</summary>
    public void DoEffectMove(PanEffectType type, Vector2 pos, Action? callback)
    {
        if (EffectOf(type) is { } effect)
        {
            DoLetterFade();
            effect.TweenPosition(pos, moveTime).OnComplete(() => RemoveEffect(type)).OnComplete(callback);
        }
    }

    public void SetDepthByType(Node go, PanEffectType type)
    {
        Lift(go, type, 0);
        letterText.Node.Depth = LetterDepth;
    }

    /// <summary>Lifts the whole tile, as above a tutorial's overlay.</summary>
    public void SetLetterDepth(int add)
    {
        Node.Depth = TileDepth + add;
        SetItemsEffDepth(add);
    }

    public void RemoveLetterDepth()
    {
        Node.Depth = null;
        SetItemsEffDepth(0);
    }

    public void SetItemsEffDepth(int add)
    {
        foreach (var type in itemObjDict.Kinds())
        {
            if (itemObjDict[type] is { IsAlive: true } effect)
            {
                Lift(effect, type, add);
            }
        }

        letterText.Node.Depth = itemObjDict.Count > 0 ? LetterDepth + add : null;
    }

    private static void Lift(Node effect, PanEffectType type, int add) =>
        effect.GetOrAdd<UIDepthControl>().Depth = (type == PanEffectType.ICE ? IceDepth : EffectDepth) + add;

    private Node? EffectOf(PanEffectType type) => itemObjDict.GetValueOrDefault(type) is { IsAlive: true } effect ? effect : null;

    private void RemoveEffect(PanEffectType type)
    {
        EffectOf(type)?.DestroyNow();
        itemObjDict.Remove(type);
    }
}
