namespace Glyphvale;

/// <summary>
/// The witch spits venom on tiles of the wheel: a word swiped through a poisoned tile does her no harm. An antidote on the
/// grid, collected by a right word, cures every tile.
/// </summary>
public class PoisonDailyBoss : DailyBoss
{
    private const string VenomPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss3_duye_tuowei";
    private const string SplashPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attackpoisonboss_bao";
    private const string CurePath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS3_show2";
    private const string VenomFlight = "fly";
    private const string VenomMoves = "move";
    private const string VenomLands = "attack";
    private const string CureActs = "attack";

    /// <summary>The venom leaves her mouth this long after her cry.</summary>
    private const float WindUpSeconds = 0.167f;

    private const float VenomSeconds = 0.7f;
    private const float SplashSeconds = 0.5f;

    /// <summary>How far above the screen's centre the cure appears, in world units.</summary>
    private const float CureHeight = 1.7f;

    /// <summary>The antidotes of the current grid.</summary>
    public readonly List<CellPosData> cellPosDatas = [];

    /// <summary>The poisoned tiles of the current wheel.</summary>
    public readonly List<BasePanLetter> posionPanLetters = [];

    /// <summary>Answers whose cells show the poisoned look, so that a new layout of the set shows it again.</summary>
    public readonly List<string> poisonShowWords = [];

    /// <summary>How many antidotes to place.</summary>
    public int cfgCount;

    /// <summary>The tile that the running attack aims at.</summary>
    public BasePanLetter? currentPanLetter;

    /// <summary>Each new grid starts clean, with its antidotes.</summary>
    public override void InitPostLayout()
    {
        base.InitPostLayout();
        poisonShowWords.Clear();
        cfgCount = SkillParam;
        currentPanLetter = null;
        CreateAntidote();
    }

    /// <summary>One antidote on a hidden, uncrossed cell of each of as many random words as wanted.</summary>
    public void CreateAntidote()
    {
        var words = allWordList.ToList();
        words.Shuffle();
        cellPosDatas.Clear();
        foreach (var word in words.TakeWhile(_ => cellPosDatas.Count < cfgCount))
        {
            if (word.RandomNotFindCellByCross(corssMark: false) is { } cell)
            {
                cellPosDatas.Add(new CellPosData(word.answer, cell.CellIndexInWord(word)));
            }
        }

        cellPosDatas.ForEach(p => CellPosDataToCell(p)?.CreateItemEff(ItemEffecType.ANTIDOTE));
    }

    public override void InitPanImpl() => InitPoisonPanLetter();

    /// <summary>A new wheel carries as many poisoned tiles as the old one, chosen afresh.</summary>
    public void InitPoisonPanLetter()
    {
        var tiles = bossPan.panLetterList.ToList();
        tiles.Shuffle(Common.GetRandomSeed());
        var count = Math.Min(posionPanLetters.Count, tiles.Count);
        posionPanLetters.Clear();
        foreach (var tile in tiles.Take(count))
        {
            tile.CreateItemEff(PanEffectType.VENOM);
            posionPanLetters.Add(tile);
        }
    }

    /// <summary>She aims at a clean tile; with every tile poisoned she only cries out.</summary>
    public override void OnBossAttack(Action? callback)
    {
        var clean = bossPan.panLetterList.Except(posionPanLetters).ToList();
        if (clean.Count > 0)
        {
            clean.Shuffle(Common.GetRandomSeed());
            currentPanLetter = clean[0];
            PlaySound("Sound/sound_boss_poison");
            After(WindUpSeconds, WhileSameSet(() => DoBossAttackAction(DailyBossType.POISON_DAILYBOSS, []))).SetRealTime();
        }

        bossGameView.bossAnimator.BossAttack();
    }

    /// <summary>The venom flies from her mouth to the tile; input waits until it has landed.</summary>
    public override void DoBossAttackAction(DailyBossType bossType, object[] values)
    {
        base.DoBossAttackAction(bossType, values);
        if (currentPanLetter is not { } target)
        {
            return;
        }

        currentPanLetter = null;
        LockOperate(AttackLock);
        var venom = PlayEffectManager.GetEffectAnimator(Effect(VenomPath, GetBossEffPoint(BossEffPointType.MOUSE), scale: 1));
        var sameSet = WhileSameSet(() =>
        {
            UnlockOperate(AttackLock);
            target.CreateItemEff(PanEffectType.VENOM);
            posionPanLetters.Add(target);
        });
        venom.OnAnimEvent += (_, moment) =>
        {
            if (!target.Exists())
            {
                return;
            }

            if (moment.Name == VenomMoves)
            {
                venom.Node.TweenPosition(target.Node.Position, VenomSeconds);
            }
            else if (moment.Name == VenomLands)
            {
                PlaySound("Sound/sound_boss_poisonfly");
                PlayEffectManager.PlayNormalEffect(Effect(SplashPath, target.Node.Position, scale: 1), SplashSeconds, splash => splash.Destroy());
            }
        };
        venom.OnAnimComplete += _ =>
        {
            venom.Node.Destroy();
            sameSet();
        };
        venom.SetAnimation(VenomFlight);
    }

    /// <summary>A right word hurts her unless it was swiped through venom; collecting an antidote cures the wheel.</summary>
    public override void OnRightAnswer(Word word)
    {
        var isPoisoned = ContainPoisonPanLetter();
        if (CompleteCondition(word) is { } antidote)
        {
            // The cure comes later, so the venom of this very swipe still counts.
            RelievePoisonState(antidote);
        }
        else
        {
            isPoisoned &= manualSpell;
        }

        if (!isPoisoned)
        {
            base.OnRightAnswer(word);
            return;
        }

        bossGameView.ImmuneBossAttack();
        CreatePoisonWordState(word);
        poisonShowWords.Add(word.answer);
    }

    /// <summary>Takes the first antidote that lies in the word.</summary>
    /// <returns>Its cell, or null when the word holds none.</returns>
    public Cell? CompleteCondition(Word word)
    {
        foreach (var p in cellPosDatas)
        {
            if (CellPosDataToCell(p) is { } cell && word.ContainCell(cell))
            {
                cell.DestroyItemEff(ItemEffecType.ANTIDOTE);
                cellPosDatas.Remove(p);
                return cell;
            }
        }

        return null;
    }

    /// <summary>The cure rises over the screen and takes the venom off every tile; the step waits for it.</summary>
    public void RelievePoisonState(Cell antidoteCell)
    {
        maxWaitCount++;
        PlaySound("Sound/sound_boss_cure");
        var cure = PlayEffectManager.GetEffectAnimator(
            Effect(CurePath, bossGameView.Node.Position + new Vector2(0, CureHeight), scale: 1));
        var cureWheel = WhileSameSet(() =>
        {
            posionPanLetters.ForEach(tile => tile.DestroyItemEff(PanEffectType.VENOM));
            posionPanLetters.Clear();
        });
        cure.OnAnimEvent += (_, moment) =>
        {
            if (moment.Name == CureActs)
            {
                cureWheel();
                ReportEffectEnd();
            }
        };
        cure.OnAnimComplete += entry =>
        {
            if (entry.Name == CureActs)
            {
                cure.Node.Destroy();
            }
        };
    }

    /// <summary>Whether the last swipe ran through a poisoned tile.</summary>
    public bool ContainPoisonPanLetter() => bossPan.selectedPanLetters.Exists(posionPanLetters.Contains);

    public void CreatePoisonWordState(Word word) => word.cellList.ForEach(cell => cell.SetPoisonCellState());

    /// <summary>On a new layout of the set, the poisoned words look poisoned again and the antidotes left move to new cells.</summary>
    public override void ResetLayoutDelay()
    {
        foreach (var answer in poisonShowWords)
        {
            if (wordsDictionary.GetValueOrDefault(answer) is { } word)
            {
                CreatePoisonWordState(word);
            }
        }

        if (cellPosDatas.Count > 0)
        {
            cfgCount = cellPosDatas.Count;
            CreateAntidote();
        }
    }
}
