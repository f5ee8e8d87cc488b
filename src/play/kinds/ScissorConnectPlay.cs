namespace Glyphvale;

/// <summary>
/// The scissors level. The pair of neighbouring letters that the answers use most shares one tile, bound by a vine, so its
/// letters cannot be spelled apart. Scissors lie on answers that the bound wheel can spell, and when the words that cover them
/// have collected all, the scissors cut the vine and the tile falls apart into two.
/// </summary>
public sealed class ScissorConnectPlay : BasePlay
{
    private const string ShowPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_jiandao_show";
    private const string TrailPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_jiandao_tuowei";
    private const string BurstPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_jiandao_bao";
    private const string AppearSound = "Sound/sound_itemappear";
    private const string CutSound = "Sound/sound_vine_1";
    private const string SnipTrigger = "Play";
    private const float ShowScale = 150;
    private const float GrowSeconds = 0.5f;
    private const float ShowSeconds = 1.2f;
    private const float TrailScale = 100;
    private const float FlightSeconds = 0.5f;

    /// <summary>The snip on the tile, in real time, before the vine falls.</summary>
    private const float SnipSeconds = 0.5f;

    private const float BurstScale = 100;
    private const float BurstSeconds = 0.8f;

    private readonly CellItems items = new(ItemEffecType.SCISSOR);

    /// <summary>The joined pair as the answers write it; empty once it is cut, or when no scissors found a place.</summary>
    private string connectStr = "";

    /// <summary>The scissors that the level's counter counts from: all of them, or those left at the last new layout.</summary>
    private int itemTotalCount;

    private int itemSurplusCount;

    public IReadOnlyList<CellPosData> itemCellPosDatas => items.itemCellPosDatas;

    private ScissorConnectPan Pan => (ScissorConnectPan)basePan;

    /// <summary>Counts every pair of neighbouring letters in the answer, each time it occurs.</summary>
    public static void SplitAnswer(string answer, Dictionary<string, int> staticsDic)
    {
        for (var i = 0; i + 1 < answer.Length; i++)
        {
            var pair = answer.Substring(i, 2);
            staticsDic[pair] = staticsDic.GetValueOrDefault(pair) + 1;
        }
    }

    /// <summary>Every letter of the answer occurs in the other text at least as often.</summary>
    public static bool ContainSameChars(string answer, string str2)
    {
        var have = str2.CountBy(letter => letter).ToDictionary();
        return answer.CountBy(letter => letter).All(need => have.GetValueOrDefault(need.Key) >= need.Value);
    }

    /// <summary>The wheel's letters without one of each of the text's.</summary>
    public string SuplusPanLetters(string str)
    {
        var letters = GetPanLetterStr();
        foreach (var letter in str)
        {
            if (letters.IndexOf(letter, StringComparison.Ordinal) is >= 0 and var index)
            {
                letters = letters.Remove(index, 1);
            }
        }

        return letters;
    }

    /// <summary>The answers that a wheel with the pair bound can spell, in a random order.</summary>
    public List<Word> GetCanRandomWords(string str)
    {
        var rest = SuplusPanLetters(str);
        var words = allWordList.FindAll(word => word.answer.Contains(str, StringComparison.Ordinal) || ContainSameChars(word.answer, rest));
        words.Shuffle(Common.GetRandomSeed());
        return words;
    }

    public Cell? RandomUnCrossCell(Word word) => word.RandomNotFindCellByCross(corssMark: false);

    public Word? GetGuideWord() => itemCellPosDatas is [var first, ..] ? CellPosDataToWord(first) : null;

    /// <summary>Chooses the pair and lays the scissors; without a place for any, the pair stays apart.</summary>
    public void SetItemLayout()
    {
        Dictionary<string, int> counts = [];
        allWordList.ForEach(word => SplitAnswer(word.answer, counts));

        // A dictionary keeps the order of first counting, and a stable sort keeps it among equal counts.
        connectStr = counts.OrderByDescending(entry => entry.Value).Select(entry => entry.Key).FirstOrDefault() ?? "";
        items.Place(this, GetCanRandomWords(connectStr), itemSurplusCount);
        itemSurplusCount = items.Count;
        if (items.Count == 0)
        {
            connectStr = "";
        }
    }

    /// <summary>Collects the scissors on the word's cells.</summary>
    /// <returns>True when the word took the last of them.</returns>
    public bool CompleteCondition(Word word)
    {
        if (items.Count == 0)
        {
            return false;
        }

        var isLast = items.Collect(this, word);
        itemSurplusCount = items.Count;
        LevelManager.totalCutConnect = itemTotalCount - itemSurplusCount;
        return isLast;
    }

    protected override void PostWordLayout()
    {
        base.PostWordLayout();
        itemSurplusCount = LogicCommon.GetCutConnectItemNeedCount(LevelManager.wordCfgData.PlayConfig);
        SetItemLayout();
        itemTotalCount = itemSurplusCount;
    }

    protected override void InitPanLayout()
    {
        Pan.SetConnectLetters(connectStr.ToUpperInvariant());
        base.InitPanLayout();
        ConnectTile()?.SetVineState();
    }

    protected override void CheckItemState(Word word)
    {
        if (CompleteCondition(word))
        {
            Cut();
        }
    }

    /// <summary>The scissors that are left come back on the new grid, where they can, on the cells they had.</summary>
    protected override void ResetLayoutDelay()
    {
        if (itemSurplusCount == 0)
        {
            return;
        }

        itemTotalCount = itemSurplusCount;
        foreach (var (index, place) in items.itemCellPosDatas.ToList().Index())
        {
            // An answer that shows all its letters has no cell left to hide the scissors under.
            if (FilterItemCell(place) is { } kept)
            {
                items.itemCellPosDatas[index] = kept;
                CellPosDataToCell(kept)!.CreateItemEff(ItemEffecType.SCISSOR);
            }
        }
    }

    /// <summary>The same cell if it is still hidden, else a hidden one of the same answer; null when it has none.</summary>
    private CellPosData? FilterItemCell(CellPosData place)
    {
        if (CellPosDataToCell(place) is { hasFind: false })
        {
            return place;
        }

        var word = CellPosDataToWord(place);
        return word?.cellList.Where(cell => !cell.hasFind).RandomSubList(1).FirstOrDefault() is { } cell
            ? new CellPosData(word.answer, cell.CellIndexInWord(word))
            : null;
    }

    private BasePanLetter? ConnectTile() => Pan.connectStr.Length > 0 ? basePan.GetPanLetterByLetter(Pan.connectStr) : null;

    /// <summary>The scissors open over the grid, fly to the bound tile, snip, and the vine falls as the tile splits in two.</summary>
    private void Cut()
    {
        if (ConnectTile() is not { } tile)
        {
            return;
        }

        maxWaitCount++;
        LockOperate(OperateLocks.ItemEffect);
        PlaySound(AppearSound);
        var place = mainGameView.cellShowTrans.Position;
        var show = PlayEffectManager.PlayNormalEffect(Effect(ShowPath, place, scale: 0), ShowSeconds, shown =>
        {
            var from = shown.Position;
            shown.Destroy();
            PlayEffectManager.PlayFlyEffectWithAppendingTime(
                Effect(TrailPath, from, TrailScale), from, tile.Node.Position, FlightSeconds, appendTime: 0, trail =>
                {
                    if (IsRunning)
                    {
                        Snip(trail, tile);
                    }
                });
        });
        show.TweenScale(ShowScale, GrowSeconds);
    }

    private void Snip(Node trail, BasePanLetter tile)
    {
        trail.Get<Animator>()?.SetTrigger(SnipTrigger);
        Tween.After(SnipSeconds, () =>
        {
            trail.Destroy();
            PlaySound(CutSound);
            tile.ClearVineState();
            PlayEffectManager.PlayNormalEffect(Effect(BurstPath, tile.Node.Position, BurstScale), BurstSeconds, burst =>
            {
                burst.Destroy();
                Split(tile);
            });
        }).SetRealTime().SetTarget(Effects);
    }

    private void Split(BasePanLetter tile)
    {
        mainGameView.panView.lineDrawer.CancelSwipeHolding([tile]);
        Pan.TakeApartLetter(tile);
        basePan.RemovePanLetter(tile, destroy: true);
        connectStr = "";
        Pan.SetConnectLetters("");
        basePan.UpdatePanLayout();
        EventManager.DelayWaitOverNotice(1);
        UnlockOperate(OperateLocks.ItemEffect);
        AchievementData.PlusAchievementData(AchievementTypeEnum.PLANT_EXPERT, 1);
    }

    private static void PlaySound(string path) => SoundManager.Instance.PlaySound(path);
}
