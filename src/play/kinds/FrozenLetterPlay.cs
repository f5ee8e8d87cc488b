namespace Glyphvale;

/// <summary>
/// The frozen level. One wheel tile is frozen and cannot be swiped; a sun waits on a cell of an answer that can be spelled
/// without it. The word that covers the sun sends it to the tile and thaws the ice for good; every other right word freezes
/// another tile and moves the sun.
/// </summary>
public sealed class FrozenLetterPlay : BasePlay
{
    private const string ShowPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_show";
    private const string TrailPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_tuowei";
    private const string BurstPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_bao";
    private const string RiseSound = "Sound/sound_itemappear";
    private const string ThawSound = "Sound/sound_ice_1";
    private const string ReleaseEvent = "attck";
    private const string BornAnimation = "born";
    private const string NoCandidatePrompt = "frozen play:can't find result!";
    private const string NoSunCellPrompt = "重置布局后，冰冻道具生成找不到位置！！！";
    private const float PromptSeconds = 0.5f;
    private const float GrowSeconds = 0.5f;
    private const float TrailSeconds = 0.5f;
    private const float SunReturnSeconds = 0.36f;

    /// <summary>The moment a moving ice has left its tile, which gets its letter back.</summary>
    private const float IceLeaveSeconds = 0.3f;

    /// <summary>The wheel's letters, each as often as the wheel holds it.</summary>
    private string curPanLetters = "";

    private BasePanLetter? frozenPanLetter;

    /// <summary>Suns collected in this level.</summary>
    private int removeFrozenCount;

    private CellPosData? itemCellPosData;

    /// <summary>The tile that is frozen now; null once the ice has thawed.</summary>
    public BasePanLetter? FrozenTile => frozenPanLetter;

    /// <summary>The cell that the sun lies on; null without a sun.</summary>
    public Cell? SunCell => itemCellPosData is { } place ? CellPosDataToCell(place) : null;

    /// <summary>Whether every letter of the answer is among those of the text, as often as the answer needs it.</summary>
    public static bool ContainSameChars(string answer, string str)
    {
        var letters = str.ToUpperInvariant().CountBy(letter => letter).ToDictionary();
        return answer.ToUpperInvariant().CountBy(letter => letter).All(need => letters.GetValueOrDefault(need.Key) >= need.Value);
    }

    /// <summary>The answers, in their order, that the letters of the text can build.</summary>
    public List<Word> SameCharsCount(string str) => allWordList.FindAll(word => ContainSameChars(word.answer, str));

    public static List<Word> CanUseWords(List<Word> list) => list.FindAll(word => !word.hasFind);

    /// <summary>Whether the word runs through the sun; if so, the sun counts as collected.</summary>
    public bool CompleteCondition(Word word)
    {
        if (SunCell is not { } cell || !word.ContainCell(cell))
        {
            return false;
        }

        LevelManager.totalFrozen = ++removeFrozenCount;
        return true;
    }

    /// <summary>Takes the sun off the grid and the ice off the wheel, for the rest of the level.</summary>
    public void ClearState()
    {
        SunCell?.DestroyItemEff(ItemEffecType.SUN);
        itemCellPosData = null;
        if (frozenPanLetter is { } tile)
        {
            tile.DestroyItemEff(PanEffectType.ICE);
            tile.canCtrol = true;
            frozenPanLetter = null;
        }
    }

    public Word? GetGuideWord() => itemCellPosData is { } place ? CellPosDataToWord(place) : null;

    /// <summary>Freezes a letter that leaves some unfound answer spellable, and puts the sun on such an answer.</summary>
    public void StaticPanLetter(bool isInit)
    {
        var candidates = Enumerable.Range(0, curPanLetters.Length)
            .Select(index => new FrozenLetterInfo(
                curPanLetters[index].ToString(), CanUseWords(SameCharsCount(curPanLetters.Remove(index, 1)))))
            .Where(info => info.words.Count > 0)
            .ToList();
        if (candidates.Count == 0)
        {
            PromtManager.Instance.ShowPrompt(NoCandidatePrompt, PromptSeconds);
            return;
        }

        candidates.Shuffle();
        var chosen = candidates[0];
        chosen.words.Shuffle();
        var sunCell = chosen.words.Select(word => (word, cell: word.RandomNotFindCell()))
            .FirstOrDefault(spot => spot.cell is not null);
        if (sunCell is not (var sunWord, { } cell))
        {
            return;
        }

        PlaceSun(new CellPosData(sunWord.answer, cell.CellIndexInWord(sunWord)), isInit);
        FreezeTile(basePan.GetPanLetterByLetter(chosen.letter));
    }

    /// <summary>The sun's cell in a new layout: the same one if it is still covered, else another covered one of its answer.</summary>
    public CellPosData? FilterItemCell(CellPosData cellPosData)
    {
        if (CellPosDataToCell(cellPosData) is { hasFind: false })
        {
            return cellPosData;
        }

        return CellPosDataToWord(cellPosData)?.RandomNotFindCell() is { } cell
            ? cellPosData with { index = cell.CellIndexInWord(CellPosDataToWord(cellPosData)!) }
            : null;
    }

    protected override void InitPanLayout()
    {
        (itemCellPosData, frozenPanLetter) = (null, null);
        curPanLetters = GetPanLetterStr();
        basePan.LoadPan(bDailyBoss: false, mainGameView.panView, curPanLetters);
        StaticPanLetter(isInit: true);
    }

    protected override void CheckItemState(Word word)
    {
        if (frozenPanLetter is null || itemCellPosData is null)
        {
            return;
        }

        if (CompleteCondition(word))
        {
            Thaw(frozenPanLetter);
        }
        else
        {
            StaticPanLetter(isInit: false);
        }
    }

    /// <summary>The wheel stays as it is, so the ice stays on its tile; the sun finds its answer on the new grid.</summary>
    protected override void ResetLayoutDelay()
    {
        if (frozenPanLetter is null || itemCellPosData is not { } place)
        {
            return;
        }

        if (FilterItemCell(place) is { } kept)
        {
            itemCellPosData = kept;
            CellPosDataToCell(kept)!.CreateItemEff(ItemEffecType.SUN);
        }
        else
        {
            PromtManager.Instance.ShowPrompt(NoSunCellPrompt, PromptSeconds);
        }
    }

    /// <summary>At the start the sun simply lies down; later it sets on its old cell and rises on the new one.</summary>
    private void PlaceSun(CellPosData place, bool isInit)
    {
        if (isInit || itemCellPosData is null)
        {
            itemCellPosData = place;
            CellPosDataToCell(place)!.CreateItemEff(ItemEffecType.SUN);
            return;
        }

        var oldCell = SunCell;
        itemCellPosData = place;
        oldCell?.DestroyItemEff(ItemEffecType.SUN, WhileRunning(() => After(SunReturnSeconds, RiseSun).SetRealTime()));
    }

    /// <summary>On the cell that the sun is meant for when it rises, which a later word may have changed.</summary>
    private void RiseSun()
    {
        if (SunCell is { } cell && cell.CreateItemEff(ItemEffecType.SUN) is { } sun)
        {
            sun.Get<PlayEffectAnimation>()?.SetAnimation(BornAnimation);
        }
    }

    /// <summary>The first freeze takes at once; later the ice drifts from the old tile to the new one, if that is another.</summary>
    private void FreezeTile(BasePanLetter? tile)
    {
        if (tile is null)
        {
            return;
        }

        var frozen = basePan.GetPanLetterByEffectType(PanEffectType.ICE);
        frozenPanLetter = tile;
        if (frozen is null || frozen == tile)
        {
            SettleIce();
            return;
        }

        After(IceLeaveSeconds, () =>
        {
            frozen.currentEffectType = PanEffectType.NONE;
            ReleaseTiles();
        });
        frozen.DoEffectMove(PanEffectType.ICE, tile.Node.Position, SettleIce);

        // The flight may be cut short by another one from the same tile; the wheel must settle all the same.
        After(frozen.moveTime + IceLeaveSeconds, SettleIce);
    }

    /// <summary>
    /// Only the tile that is frozen now holds ice. Ice that is still on its way leaves its old tile usable and is not counted,
    /// so that two moves at once cannot leave a second tile frozen.
    /// </summary>
    private void SettleIce()
    {
        ReleaseTiles();
        if (frozenPanLetter is { } frozen && (frozen.canCtrol || !frozen.ContainEffecType(PanEffectType.ICE)))
        {
            frozen.CreateItemEff(PanEffectType.ICE);
            frozen.canCtrol = false;
        }
    }

    /// <summary>The sun rises over the grid, sends its warmth to the frozen tile, and the ice bursts.</summary>
    private void Thaw(BasePanLetter tile)
    {
        SunCell?.DestroyItemEff(ItemEffecType.SUN);
        maxWaitCount++;
        LockOperate(OperateLocks.ItemEffect);
        PlaySound(RiseSound);

        var sun = PlayEffectManager.PlayAnimationEffect(Effect(ShowPath, mainGameView.cellShowTrans.Position, scale: 0));
        sun.Node.TweenScale(1, GrowSeconds);
        sun.OnAnimComplete += _ => sun.Node.Destroy();
        sun.OnAnimEvent += (_, moment) =>
        {
            if (moment.Name == ReleaseEvent)
            {
                var from = sun.GetBoneFollower()?.Position ?? sun.Node.Position;
                PlayEffectManager.PlayFlyEffect(
                    Effect(TrailPath, from, scale: 1), from, tile.Node.Position, TrailSeconds, callback: WarmTile);
            }
        };

        void WarmTile(Node trail)
        {
            trail.Destroy();
            PlaySound(ThawSound);
            var at = tile.Node.Position;
            ClearState();
            var burst = PlayEffectManager.PlayAnimationEffect(Effect(BurstPath, at, scale: 1));
            burst.OnAnimComplete += _ =>
            {
                burst.Node.Destroy();
                EventManager.DelayWaitOverNotice(1);
                UnlockOperate(OperateLocks.ItemEffect);
                AchievementData.PlusAchievementData(AchievementTypeEnum.ICE_BREAKER, 1);
            };
        }
    }

    private static void PlaySound(string path) => SoundManager.Instance.PlaySound(path);

    /// <summary>Gives every tile but the frozen one its letter back.</summary>
    private void ReleaseTiles()
    {
        foreach (var tile in basePan.panLetterList.Where(tile => tile != frozenPanLetter && !tile.canCtrol))
        {
            tile.ClearItemText();
            (tile.canCtrol, tile.currentEffectType) = (true, PanEffectType.NONE);
        }
    }
}
