namespace Glyphvale;

/// <summary>
/// The frost pirate freezes the grid: every unfound cell is iced and a tile of the wheel catches fire. While frozen, words still
/// fill the grid but cannot hurt him. A word drawn through the burning tile thaws the grid, though it does no damage itself.
/// </summary>
public class InvisibleDailyBoss : DailyBoss
{
    private const string IceShotPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss4_bingdan";
    private const string ThawPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss4_huokuosan";
    private const string IceShotBurst = "fly2";
    private const float WindUpSeconds = 0.1f;
    private const float IceShotSeconds = 1;

    /// <summary>From the shot's landing to the ice on the cells.</summary>
    private const float FreezeSeconds = 0.6f;

    private const float ThawSeconds = 1;

    /// <summary>The grid is frozen.</summary>
    public bool frozenState { get; private set; }

    /// <summary>The tile that thaws the grid; null when none burns.</summary>
    public BasePanLetter? firePanLetter { get; private set; }

    public override void OnRightAnswer(Word word)
    {
        if (!frozenState)
        {
            base.OnRightAnswer(word);
            return;
        }

        bossGameView.ImmuneBossAttack();
        if (manualSpell && firePanLetter is { } fire && bossPan.selectedPanLetters.Contains(fire))
        {
            MeltIceEffect(word);
            return;
        }

        // The fire moves on when no word that is left needs its letter.
        if (firePanLetter is { } burning && !ContainFirePanLetter(burning))
        {
            RandomPanLetter(NotFindWords());
        }

        word.cellList.ForEach(cell => cell.MeltIce());
    }

    /// <summary>The fire goes out and a blaze spreads over the grid; then all the ice melts.</summary>
    public void MeltIceEffect(Word word)
    {
        firePanLetter?.DestroyItemEff(PanEffectType.FIRE);
        firePanLetter = null;
        frozenState = false;
        PlaySound("Sound/sound_boss_melt");
        PlayEffectManager.PlayNormalEffect(Effect(ThawPath, bossGameView.cellShowTrans.Position, scale: 1), ThawSeconds, blaze =>
        {
            blaze.Destroy();
            WhileSameSet(() =>
            {
                var cells = NotFindWords().SelectMany(each => each.cellList).Where(cell => !cell.hasFind).Distinct();
                foreach (var cell in cells.Concat(word.cellList))
                {
                    cell.MeltIce(() => cell.ResetCellBg(animated: false));
                }
            })();
        });
    }

    /// <summary>The set's words that are still to find, in the set's order.</summary>
    public List<Word> NotFindWords() => allWordList.FindAll(word => !word.hasFind);

    /// <summary>The distinct capital letters of the words, in the order in which they first come.</summary>
    public List<char> UsingLetterChars(List<Word> words) =>
        [.. words.SelectMany(word => word.answer.ToUpperInvariant()).Distinct()];

    /// <summary>Whether a word that is still to find needs the tile's letter.</summary>
    public bool ContainFirePanLetter(BasePanLetter tile) =>
        UsingLetterChars(NotFindWords()).Exists(letter => tile.letter == letter.ToString());

    /// <summary>Sets fire to the tile of a random letter that the words need; one that burns already keeps burning.</summary>
    public void RandomPanLetter(List<Word> words)
    {
        var letters = UsingLetterChars(words);
        if (letters.Count == 0)
        {
            return;
        }

        letters.Shuffle(Common.GetRandomSeed());
        if (bossPan.GetPanLetterByLetter(letters[0].ToString()) is not { } tile || tile == firePanLetter)
        {
            return;
        }

        firePanLetter?.DestroyItemEff(PanEffectType.FIRE);
        firePanLetter = tile;
        tile.CreateItemEff(PanEffectType.FIRE, ignoreDepthReset: true);
    }

    /// <summary>Ices every cell still to find, and sets a tile on fire.</summary>
    public void CreateIceState()
    {
        frozenState = true;
        foreach (var cell in NotFindWords().SelectMany(word => word.cellList).Where(cell => !cell.hasFind).Distinct())
        {
            cell.CreateIce();
        }

        RandomPanLetter(NotFindWords());
    }

    /// <param name="callback">Not used: the turn goes on by itself.</param>
    public override void OnBossAttack(Action? callback)
    {
        After(WindUpSeconds, () => DoBossAttackAction(DailyBossType.INVISIBLE_DAILYBOSS, [])).SetRealTime();
        bossGameView.bossAnimator.BossAttack();
    }

    /// <summary>An ice shot flies from the pirate to the grid, bursts, and freezes it.</summary>
    public override void DoBossAttackAction(DailyBossType bossType, object[] values)
    {
        base.DoBossAttackAction(bossType, values);
        LockOperate(AttackLock);
        PlaySound("Sound/sound_BossAttack_5");
        var (from, to) = (GetBossEffPoint(BossEffPointType.MOUSE), bossGameView.cellShowTrans.Position);
        var freeze = WhileSameSet(() =>
        {
            UnlockOperate(AttackLock);
            CreateIceState();
        });
        PlayEffectManager.PlayFlyEffect(Effect(IceShotPath, from, scale: 1), from, to, IceShotSeconds, callback: shot =>
        {
            var player = shot.Require<SkeletonAnimationPlayer>();
            player.OnAnimComplete += entry =>
            {
                if (entry.Name == IceShotBurst)
                {
                    shot.Destroy();
                }
            };
            player.SetAnimation(IceShotBurst, loop: false, clearTracks: false);
            After(FreezeSeconds, freeze).SetRealTime();
        });
    }

    /// <summary>A new grid of the same answers is iced again while frozen.</summary>
    public override void ResetLayoutHook()
    {
        if (frozenState)
        {
            CreateIceState();
        }
    }

    /// <summary>A new word set arrives frozen when the old one ended frozen, with a tile of its new wheel on fire.</summary>
    public override void InitPanImpl()
    {
        base.InitPanImpl();
        firePanLetter = null;
        if (frozenState)
        {
            CreateIceState();
        }
    }
}
