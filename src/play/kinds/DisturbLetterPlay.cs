namespace Glyphvale;

/// <summary>
/// The lightning level. The wheel holds one tile more than the answers need, a decoy copy of a letter. Lightning marks lie on
/// some answers, and when the words that cover them have collected all, a bolt strikes the decoy off the wheel.
/// </summary>
public sealed class DisturbLetterPlay : BasePlay
{
    private const string ShowPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_leidian_show";
    private const string BoltPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_leidian_tuowei";
    private const string BurstPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_leidian_bao";
    private const string AppearSound = "Sound/sound_itemappear";
    private const string StrikeSound = "Sound/sound_lightning_1";
    private const string StrikeEvent = "attack";
    private const float GrowSeconds = 0.5f;
    private const float BoltSeconds = 0.5f;

    /// <summary>How long the cloud lingers after its bolt, in real time.</summary>
    private const float CloudLingerSeconds = 0.3f;

    /// <summary>How far the bolt's glow reaches past the struck tile, in canvas units.</summary>
    private const float BoltReach = 220;

    private const int StruckTwinkles = 3;
    private const float ShrinkSeconds = 0.2f;

    /// <summary>The burst follows the last twinkle by this much real time, as the tile is shrinking.</summary>
    private const float BurstDelay = 0.1f;

    private readonly CellItems items = new(ItemEffecType.LIGHTNING);

    /// <summary>The letters that the answers need, without the decoy.</summary>
    private string curPanLetters = "";

    private char disturbChar;

    private int itemTotalCount;

    private int itemSurplusCount;

    private DisturbLetterPan disturbPan = null!;

    public IReadOnlyList<CellPosData> itemCellPosDatas => items.itemCellPosDatas;

    private LineDrawer Swipe => mainGameView.panView.lineDrawer;

    /// <summary>Lays as many lightning marks as are left on answers that are still to find, one an answer.</summary>
    public void SetItemLayout()
    {
        var words = allWordList.ToList();
        words.Shuffle(Common.GetRandomSeed());
        items.Place(this, words.Where(word => !word.hasFind && !word.bossAttackMark), itemSurplusCount);
        itemSurplusCount = items.Count;
    }

    /// <summary>Collects the marks on the word's cells.</summary>
    /// <returns>True when the word took the last of them.</returns>
    public bool CompleteCondition(Word word)
    {
        if (items.Count == 0)
        {
            return false;
        }

        var isLast = items.Collect(this, word);
        itemSurplusCount = items.Count;
        LevelManager.totalDisturbLetter = itemTotalCount - itemSurplusCount;
        return isLast;
    }

    public Word? GetGuideWord() => itemCellPosDatas is [var first, ..] ? CellPosDataToWord(first) : null;

    protected override void PostWordLayout()
    {
        base.PostWordLayout();
        itemSurplusCount = LogicCommon.GetDisturbItemNeedCount(LevelManager.wordCfgData.PlayConfig);
        SetItemLayout();
        itemTotalCount = itemSurplusCount;
    }

    /// <summary>The decoy joins the needed letters, and the wheel is shuffled so that it hides among them.</summary>
    protected override void InitPanLayout()
    {
        curPanLetters = GetPanLetterStr();
        disturbChar = LogicCommon.GetDiturbLetter(LevelManager.wordCfgData.PlayConfig);
        disturbPan = (DisturbLetterPan)basePan;
        disturbPan.disturbLetter = disturbChar.ToString();
        var letters = (curPanLetters + disturbChar).ToList();
        letters.Shuffle(Common.GetRandomSeed());
        basePan.LoadPan(bDailyBoss: false, mainGameView.panView, string.Concat(letters));
    }

    protected override void CheckItemState(Word word)
    {
        if (CompleteCondition(word))
        {
            Strike();
        }
    }

    protected override void ResetLayoutHook()
    {
        if (itemSurplusCount > 0)
        {
            SetItemLayout();
        }
    }

    /// <summary>The hammer reveals a letter that is still hidden somewhere, and never the decoy's, even after it is gone.</summary>
    protected override BasePanLetter? ChooseAvailablePanLetter() => basePan.GetPanLettersByCells(GetAllNotFindCells())
        .Where(tile => tile.letter != char.ToUpperInvariant(disturbChar).ToString()).RandomSubList(1).FirstOrDefault();

    /// <summary>A storm cloud gathers over the grid and its bolt hits the decoy, which blinks, shrinks and bursts.</summary>
    private void Strike()
    {
        if (basePan.GetPanLetterByLetter(disturbChar.ToString()) is not { } target)
        {
            return;
        }

        maxWaitCount++;
        LockOperate(OperateLocks.ItemEffect);
        PlaySound(AppearSound);
        var cloud = PlayEffectManager.PlayAnimationEffect(Effect(ShowPath, mainGameView.cellShowTrans.Position, scale: 0));
        cloud.Node.TweenScale(1, GrowSeconds);
        cloud.OnAnimEvent += (_, moment) =>
        {
            if (moment.Name == StrikeEvent)
            {
                Hit(cloud, target);
            }
        };
    }

    private void Hit(PlayEffectAnimation cloud, BasePanLetter target)
    {
        PlaySound(StrikeSound);
        var from = cloud.GetBoneFollower()?.Position ?? cloud.Node.Position;
        var to = target.Node.Position;
        var bolt = PlayEffectManager.PlayNormalEffect(
            Effect(BoltPath, from, scale: (Vector2.Distance(from, to) * Canvas.UnitsPerWorldUnit) + BoltReach), BoltSeconds);
        bolt.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) - 90;
        Tween.After(BoltSeconds + CloudLingerSeconds, () => cloud.Node.Destroy()).SetRealTime().SetTarget(Effects);

        var decoy = basePan.GetPanLetterByLetter(disturbPan.disturbLetter) ?? target;
        Swipe.CancelSwipeHolding([decoy]);
        decoy.Twinkle(WhileRunning(() => Vanish(decoy)), StruckTwinkles);
    }

    private void Vanish(BasePanLetter decoy)
    {
        var place = decoy.Node.Position;
        decoy.Node.TweenScale(0, ShrinkSeconds).OnComplete(WhileRunning(() => Remove(decoy)));
        Tween.After(BurstDelay, () =>
        {
            var burst = PlayEffectManager.PlayAnimationEffect(Effect(BurstPath, place, scale: 1));
            burst.OnAnimComplete += _ => burst.Node.Destroy();
        }).SetRealTime().SetTarget(Effects);
    }

    private void Remove(BasePanLetter decoy)
    {
        disturbPan.disturbLetter = "";
        Swipe.CancelSwipeHolding([decoy]);
        basePan.RemovePanLetter(decoy, destroy: true);
        basePan.UpdatePanLayout();
        EventManager.DelayWaitOverNotice(1);
        UnlockOperate(OperateLocks.ItemEffect);
        AchievementData.PlusAchievementData(AchievementTypeEnum.FLASH, 1);
    }

    private static void PlaySound(string path) => SoundManager.Instance.PlaySound(path);
}
