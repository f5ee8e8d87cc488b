namespace Glyphvale;

/// <summary>
/// The flower level. A flower waits on a cell; the word that covers it sends it to the wheel as a garland, and a word spelled
/// through the garland costs no move and sends the flower back to the grid.
/// </summary>
public sealed partial class BuffPlay : BasePlay
{
    private const string ShowPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_show";
    private const string AppearPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_appear";
    private const string TrailPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_tuowei";
    private const string IdlePath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_idle";
    private const string FreeMovePath = "Prefab/Effect/UI/EF_battle_freeround";
    private const string FlySound = "Sound/sound_itemappear";
    private const string LandSound = "Sound/sound_buff_1";
    private const string LandEvent = "attack";
    private const string LeaveEvent = "move";
    private const float FlightSeconds = 0.8334f;
    private const float GrowSeconds = 0.28f;
    private const float CounterPunchSeconds = 0.8f;
    private const float FreeMoveSeconds = 4;
    private const float TrailScale = 100;

    /// <summary>The flower is on the grid, or on its way there.</summary>
    private bool isBuff;

    /// <summary>The tile that carries the garland.</summary>
    private BasePanLetter? panLetter;

    private CellPosData? itemCellPosData;

    /// <summary>How often the flower has gone from the grid to the wheel.</summary>
    private int buffCounter;

    private BuffPan Pan => (BuffPan)basePan;

    /// <summary>Every letter that an unfound answer still needs, once, in capitals.</summary>
    public List<char> UsingLetterChars() =>
        [.. allWordList.Where(word => !word.hasFind).SelectMany(word => word.answer.ToUpperInvariant()).Distinct()];

    public bool CompleteCondition(Word word) =>
        itemCellPosData is { } place && CellPosDataToCell(place) is { } cell && word.ContainCell(cell);

    /// <summary>The garland's word runs through the flower's return to the grid and the free move.</summary>
    protected override void OnRightAnswerLogic(Word word)
    {
        if (manualSpell && Pan.IsTriggerBuff())
        {
            TriggerGarland(word);
        }
        else if (panLetter is { } tile && !IsNeeded(tile))
        {
            MoveGarland();
        }
    }

    protected override bool IsCalcMoveHook() => !Pan.IsTriggerBuff();

    protected override void CheckItemState(Word word)
    {
        if (!isBuff || !CompleteCondition(word))
        {
            return;
        }

        var cell = CellPosDataToCell(itemCellPosData!)!;
        cell.DestroyItemEff(ItemEffecType.FLOWER);
        itemCellPosData = null;
        panLetter = Pan.RandomBindBuff(UsingLetterChars());
        if (panLetter is not { } tile)
        {
            return;
        }

        LockOperate(OperateLocks.ItemEffect);
        maxWaitCount++;
        buffCounter++;
        (Pan.bindBuff, isBuff) = (true, false);
        FlyToWheel(cell.Node.Position, tile);
    }

    protected override void ResetLayoutDelay()
    {
        if (isBuff && itemCellPosData is { } place)
        {
            itemCellPosData = buffCounter == 0 ? FilterItemCell(place) : PlaceOf(RandomWithBuffCell());
            if (itemCellPosData is { } kept)
            {
                CellPosDataToCell(kept)!.CreateItemEff(ItemEffecType.FLOWER);
            }
        }
        else if (!isBuff)
        {
            MoveGarland();
        }
    }

    private bool IsNeeded(BasePanLetter tile) => tile.letter.Length == 1 && UsingLetterChars().Contains(tile.letter[0]);

    /// <summary>Puts the garland on another tile whose letter is still needed; without one, it is gone.</summary>
    private void MoveGarland()
    {
        if (Pan.bindBuff)
        {
            Pan.ResetPanBuff();
        }

        panLetter = Pan.RandomBindBuff(UsingLetterChars());
        if (panLetter is { } tile)
        {
            (Pan.bindBuff, isBuff) = (true, false);
            tile.CreateItemEff(PanEffectType.GARLAND);
        }
    }

    /// <summary>The flower rises from its cell, flies to the tile and settles there as a garland.</summary>
    private void FlyToWheel(Vector2 from, BasePanLetter tile)
    {
        PlaySound(FlySound);
        var flower = PlayEffectManager.PlayAnimationEffect(Effect(ShowPath, from, scale: 1));
        flower.OnAnimEvent += (_, moment) =>
        {
            if (moment.Name == LeaveEvent)
            {
                var trail = PlayEffectManager.CreateEffect(TrailPath, flower.Node, flower.Node.Position, new Vector2(TrailScale));
                flower.Node.TweenPosition(tile.Node.Position, FlightSeconds).OnComplete(() => trail.Destroy());
            }
            else if (moment.Name == LandEvent)
            {
                PlaySound(LandSound);
                tile.CreateItemEff(PanEffectType.GARLAND);
                UnlockOperate(OperateLocks.ItemEffect);
                EventManager.DelayWaitOverNotice(1);
            }
        };
        flower.OnAnimComplete += _ => flower.Node.Destroy();
    }

    /// <summary>
    /// The word is free: points fly to the moves, and the flower grows out of the garland and flies back to the grid. The
    /// word's pass may begin meanwhile, so the flight holds the player's input but not the pass.
    /// </summary>
    private void TriggerGarland(Word word)
    {
        PlayCellRandomRangeFlyPoint(word, callback: null);
        if (RandomWithBuffCell() is not { } target || Pan.panLetter_buff is not { } tile)
        {
            return;
        }

        itemCellPosData = PlaceOf(target);
        isBuff = true;
        LockOperate(OperateLocks.ItemEffect);
        var flower = PlayEffectManager.PlayAnimationEffect(Effect(AppearPath, tile.Node.Position, scale: 0));
        flower.Node.TweenScale(1, GrowSeconds).OnComplete(() =>
        {
            Pan.SetTriggerBuff();
            flower.Node.TweenPosition(target.cell.Node.Position, FlightSeconds);
        });
        flower.OnAnimEvent += (_, moment) =>
        {
            if (moment.Name == LandEvent)
            {
                LandOnGrid(target.cell);
            }
        };
        flower.OnAnimComplete += _ => flower.Node.Destroy();
    }

    private void LandOnGrid(Cell cell)
    {
        UnlockOperate(OperateLocks.ItemEffect);
        PlaySound(LandSound);
        if (cell.hasFind)
        {
            // Revealed while the flower was on its way: there is no letter left for it to guard.
            itemCellPosData = null;
        }
        else
        {
            cell.CreateItemEffectWithName(ItemEffecType.FLOWER, IdlePath);
        }

        panLetter = null;
        PlayBuffEffect();
    }

    private static void PlaySound(string path) => SoundManager.Instance.PlaySound(path);

    private void PlayCellRandomRangeFlyPoint(Word word, Action? callback) =>
        ScoreFlyEffect.PlayCellRandomRangeFlyPoint(word, mainGameView.moveNumTxt.Node.Position, callback);

    /// <summary>The moves counter shows that this word was free.</summary>
    private void PlayBuffEffect()
    {
        mainGameView.SetStepPunchAnim(CounterPunchSeconds);
        PlayEffectManager.PlayNormalEffect(Effect(FreeMovePath, mainGameView.moveNumTxt.Node.Position, scale: 1), FreeMoveSeconds);
    }

    private CellPosData? PlaceOf(WordAndCellInfo? spot) =>
        spot is { word: var word, cell: var cell } ? new CellPosData(word.answer, cell.CellIndexInWord(word)) : null;
}
