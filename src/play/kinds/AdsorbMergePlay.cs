namespace Glyphvale;

/// <summary>
/// The magnet level. Magnets lie on hidden cells of different answers, and each word that collects one pulls wheel tiles
/// together into a merged tile in the order of an unfound answer: first two neighbouring letters, then one more each time. A
/// swipe through the merged tile spells all its letters; the tile falls apart again once a swipe has used it, or once no unfound
/// answer holds its letters.
/// </summary>
public sealed class AdsorbMergePlay : BasePlay
{
    private const string ShowPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_citie_show";
    private const string AppearSound = "Sound/sound_itemappear";
    private const string PullSound = "Sound/sound_magnet_1";
    private const string MoveEvent = "move";
    private const string AttackEvent = "attack";
    private const float GrowSeconds = 0.5f;
    private const float MoveSeconds = 0.5f;

    /// <summary>Each pulled tile's slide to its place beside the others.</summary>
    private const float GatherSeconds = 0.2f;

    private const float LinkScale = 100;

    /// <summary>The letters that the widest band is drawn for; a longer merge stretches the pair's band.</summary>
    private const int BandLetters = 3;

    /// <summary>The length of the pair's band and what each further letter adds to it, in the tile's units.</summary>
    private const float PairBandWidth = 148;

    private const float BandWidthPerLetter = 60;
    private const float LinkSeconds = 0.8f;

    /// <summary>How long the magnet lingers, in real time, after the tiles have joined.</summary>
    private const float LingerSeconds = 0.3f;

    private readonly List<string> mergeLetters = [];
    private int itemSurplusCount;

    /// <summary>The cells of the magnets that wait to be collected.</summary>
    public List<CellPosData> itemCellPosDatas { get; } = [];

    /// <summary>The parts of the merged tile's letters; empty when there is none.</summary>
    public IReadOnlyList<string> MergeLetters => mergeLetters;

    private AdsorbMergePan Pan => (AdsorbMergePan)basePan;

    private string Merged => Common.GetStringByList(mergeLetters);

    /// <summary>Puts the magnets that are left on hidden cells of unfound answers, one an answer, never where answers cross.</summary>
    public void SetItemLayout()
    {
        var words = allWordList.ToList();
        words.Shuffle(Common.GetRandomSeed());
        itemCellPosDatas.Clear();
        foreach (var word in words.Where(IsOpen).TakeWhile(_ => itemCellPosDatas.Count < itemSurplusCount))
        {
            if (word.RandomNotFindCellByCross(corssMark: false) is { } cell)
            {
                itemCellPosDatas.Add(new CellPosData(word.answer, cell.CellIndexInWord(word)));
            }
        }

        itemCellPosDatas.ForEach(place => CellPosDataToCell(place)?.CreateItemEff(ItemEffecType.MAGNET));
        itemSurplusCount = itemCellPosDatas.Count;
    }

    /// <summary>Collects the first magnet that lies on the word.</summary>
    /// <returns>True when the word collected one.</returns>
    public bool CompleteCondition(Word word)
    {
        foreach (var place in itemCellPosDatas)
        {
            if (CellPosDataToCell(place) is { } cell && word.ContainCell(cell))
            {
                cell.DestroyItemEff(ItemEffecType.MAGNET);
                itemCellPosDatas.Remove(place);
                itemSurplusCount = itemCellPosDatas.Count;
                return true;
            }
        }

        return false;
    }

    /// <summary>Some answer that is still to be found, and that the boss has not taken, holds the letters.</summary>
    public bool ContainConStr(string str) =>
        allWordList.Exists(word => IsOpen(word) && word.answer.ToUpperInvariant().Contains(str, StringComparison.Ordinal));

    /// <summary>
    /// The next merge: two neighbouring letters of an unfound answer, or the merged letters with the letter before them (else
    /// after them) in one. The current parts when no answer can grow them; empty when no answer is left.
    /// </summary>
    public List<string> CalcMergeLetters()
    {
        var candidates = allWordList.FindAll(IsOpen);
        candidates.Shuffle(Common.GetRandomSeed());
        if (candidates.Count == 0)
        {
            return [];
        }

        if (mergeLetters.Count == 0)
        {
            var answer = candidates[0].answer;
            var pairs = Enumerable.Range(0, Math.Max(0, answer.Length - 1)).ToList();
            pairs.Shuffle(Common.GetRandomSeed());
            return pairs is [var at, ..] ? [answer[at].ToString(), answer[at + 1].ToString()] : [];
        }

        var merged = Merged;
        foreach (var answer in candidates.Select(word => word.answer.ToUpperInvariant()))
        {
            var at = answer.IndexOf(merged, StringComparison.Ordinal);
            if (at > 0)
            {
                return [answer[at - 1].ToString(), merged];
            }

            if (at == 0 && answer.Length > merged.Length)
            {
                return [merged, answer[merged.Length].ToString()];
            }
        }

        return [.. mergeLetters];
    }

    public Cell? RandomUnCrossCell(Word word) => word.cellList.Where(cell => !cell.hasFind && !IsCrossCell(cell, word))
        .RandomSubList(1).FirstOrDefault();

    public Word? GetGuideWord() => itemCellPosDatas is [var first, ..] ? CellPosDataToWord(first) : null;

    /// <summary>The magnet rises over the grid, flies to the wheel and pulls the tiles of the merge together.</summary>
    public void PlayMergeEffect()
    {
        maxWaitCount++;
        LockOperate(OperateLocks.ItemEffect);
        PlaySound(AppearSound);
        var magnet = PlayEffectManager.PlayAnimationEffect(Effect(ShowPath, mainGameView.cellShowTrans.Position, scale: 0));
        magnet.Node.TweenScale(1, GrowSeconds);
        magnet.OnAnimEvent += (_, moment) =>
        {
            if (!IsRunning)
            {
                return;
            }

            if (moment.Name == MoveEvent)
            {
                magnet.Node.TweenPosition(mainGameView.panView.Node.Position, MoveSeconds);
            }
            else if (moment.Name == AttackEvent)
            {
                PlaySound(PullSound);
                CreateAdsorbLetters(tiles => Join(magnet.Node, tiles));
            }
        };
    }

    /// <summary>The tiles of the merge slide to the wheel's centre, side by side in the merge's order.</summary>
    /// <param name="callback">Receives the tiles, once the last has arrived.</param>
    public void CreateAdsorbLetters(Action<List<BasePanLetter>> callback)
    {
        var tiles = MergeTiles();
        mainGameView.panView.lineDrawer.CancelSwipeHolding(tiles);
        var x = -tiles.Sum(tile => tile.LetterWidth()) / 2;
        var arrived = 0;
        foreach (var tile in tiles)
        {
            tile.Node.TweenLocalPosition(new Vector2(x + (tile.LetterWidth() / 2), 0), GatherSeconds).OnComplete(WhileRunning(() =>
            {
                if (++arrived == tiles.Count)
                {
                    callback(tiles);
                }
            }));
            x += tile.LetterWidth();
        }
    }

    protected override void PostWordLayout()
    {
        base.PostWordLayout();
        itemSurplusCount = LogicCommon.GetDanamicMergeItemNeedCount(LevelManager.wordCfgData.PlayConfig);
        SetItemLayout();
    }

    /// <summary>The magnets that are left find new cells on the new grid; the wheel keeps its tiles.</summary>
    protected override void ResetLayoutHook()
    {
        if (itemSurplusCount > 0)
        {
            SetItemLayout();
        }
    }

    protected override void CheckItemState(Word word)
    {
        if (mergeLetters.Count > 0 && ShouldSplit())
        {
            Split();
        }

        if (!CompleteCondition(word))
        {
            return;
        }

        List<string> before = [.. mergeLetters];
        var length = Merged.Length;
        var next = CalcMergeLetters();
        mergeLetters.Clear();
        mergeLetters.AddRange(next);
        if (Merged.Length <= length)
        {
            return;
        }

        if (MergeTiles().Count < mergeLetters.Count)
        {
            // The wheel cannot show this merge, so the magnet is used up as if no answer could take it.
            mergeLetters.Clear();
            mergeLetters.AddRange(before);
            return;
        }

        LineDrawer.canDraw = false;
        Pan.SetMergeLetters(mergeLetters);
        PlayMergeEffect();
    }

    private static void PlaySound(string path) => SoundManager.Instance.PlaySound(path);

    private bool IsOpen(Word word) => !word.hasFind && !word.bossAttackMark;

    /// <summary>A swipe that ran through the merged tile, or no unfound answer that still holds its letters.</summary>
    private bool ShouldSplit()
    {
        var merged = Merged;
        return (manualSpell && basePan.GetSpellAnswers().Contains(merged, StringComparison.Ordinal)) || !ContainConStr(merged);
    }

    /// <summary>The merged tile becomes single tiles again where it stands.</summary>
    private void Split()
    {
        var merged = Merged;
        mergeLetters.Clear();
        Pan.SetMergeLetters([]);
        if (basePan.GetPanLetterByLetter(merged) is not { } tile)
        {
            return;
        }

        mainGameView.panView.lineDrawer.CancelSwipeHolding([tile]);
        Pan.TakeApartLetter(tile);
        basePan.RemovePanLetter(tile, destroy: true);
        basePan.UpdatePanLayout();
    }

    /// <summary>One tile for each part of the merge, in order; the part that is the old merge is the merged tile.</summary>
    private List<BasePanLetter> MergeTiles()
    {
        List<BasePanLetter> taken = [];
        foreach (var part in mergeLetters)
        {
            if (basePan.GetPanLetterByLetter(part, taken) is { } tile)
            {
                taken.Add(tile);
            }
        }

        return taken;
    }

    private static void StretchBand(BasePanLetter tile)
    {
        if (tile.letter.Length > BandLetters && tile.itemObjDict.GetValueOrDefault(PanEffectType.ABSORB) is { } band)
        {
            var stretch = (PairBandWidth + ((tile.letter.Length - 2) * BandWidthPerLetter)) / PairBandWidth;
            band.Scale = new Vector2(band.Scale.X * stretch, band.Scale.Y);
        }
    }

    private bool IsCrossCell(Cell cell, Word curWord) => allWordList.Exists(word => word != curWord && word.ContainCell(cell));

    /// <summary>A flash of the magnet's pull wraps the gathered tiles, and they become one.</summary>
    private void Join(Node magnet, List<BasePanLetter> tiles)
    {
        var path = Common.GetPanEffectResPath(PanEffectType.ABSORB, Merged.Length);
        PlayEffectManager.PlayNormalEffect(Effect(path, mainGameView.panView.Node.Position, LinkScale), LinkSeconds, link =>
        {
            link.Destroy();
            if (!IsRunning)
            {
                return;
            }

            Tween.After(LingerSeconds, () => magnet.Destroy()).SetRealTime().SetTarget(Effects);
            var merged = Pan.CreateMergeLetter(basePan.panLetterList.IndexOf(tiles[0]));
            merged.CreateItemEff(PanEffectType.ABSORB);
            StretchBand(merged);
            mainGameView.panView.lineDrawer.CancelSwipeHolding(tiles);
            tiles.ForEach(tile => basePan.RemovePanLetter(tile, destroy: true));
            basePan.UpdatePanLayout();
            EventManager.DelayWaitOverNotice(1);
            UnlockOperate(OperateLocks.ItemEffect);
            AchievementData.PlusAchievementData(AchievementTypeEnum.MAGNET, 1);
        });
    }
}
