using System.Globalization;

namespace Glyphvale;

/// <summary>
/// The mummy is weak against words of one length, which a mirror over the wheel shows. Such a word flies through the mirror
/// and hits harder; each of his attacks picks a new length.
/// </summary>
public class FoibleDailyBoss : DailyBoss
{
    private const string MirrorPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_jingzi";
    private const string WordShotPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attactboss_tuowei";
    private const string MirrorShotPath = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss5_tuowei";
    private const string MirrorRises = "jingzi_done";
    private const string MirrorStands = "jingzi_idle";
    private const string MirrorWarns = "jingzi_hit01";
    private const string MirrorTrembles = "jingzi_hit02";
    private const string MirrorClouds = "jingzi_hit03";
    private const string MirrorClears = "jingzi_hit04";

    /// <summary>His curse lands this long after his cry.</summary>
    private const float WindUpSeconds = 0.6f;

    private const float ShotSeconds = 0.4f;
    private const float HitBurstSeconds = 1;

    /// <summary>No length is weak.</summary>
    private const int NoFoible = -1;

    /// <summary>The mirror of the current word set, if it has risen.</summary>
    public Node? mirrorEffObj;

    /// <summary>The weak word length, in letters.</summary>
    public int foibleLen = NoFoible;

    private SkeletonAnimationPlayer? mirror;

    /// <summary>The first weak spot shows when the intro's banner has gone.</summary>
    public override void OnLevelGoalDidShow(DailyBossType bossType)
    {
        base.OnLevelGoalDidShow(bossType);
        CreateFoible();
    }

    /// <summary>Each new word set's weak spot shows once its wheel has.</summary>
    public override void OnPanDidShow()
    {
        base.OnPanDidShow();
        CreateFoible();
    }

    /// <summary>Picks one of the set's word lengths; the mirror rises with it, or turns to it when it stands.</summary>
    public void CreateFoible()
    {
        foibleLen = NoFoible;
        var lengths = allWordList.Select(word => word.answer.Length).Distinct().ToList();
        if (lengths.Count == 0)
        {
            return;
        }

        lengths.Shuffle(Common.GetRandomSeed());
        foibleLen = lengths[0];
        if (mirror.Exists())
        {
            // The new length counts at once; the mirror shows it when it has clouded over.
            mirror.SetAnimation(MirrorClouds);
            return;
        }

        mirror = PlayEffectManager.GetEffectAnimator(Effect(MirrorPath, bossGameView.panView.Node.Position, scale: 1));
        mirrorEffObj = mirror.Node;
        mirror.InitWith(Skin(), MirrorRises, loop: false);
        mirror.AddAnimation(MirrorStands, loop: true);
        var own = mirror;
        mirror.OnAnimComplete += entry =>
        {
            if (own == mirror && IsRunning)
            {
                OnAnimationComplete(entry);
            }
        };
    }

    /// <summary>A clouded mirror clears on the current length.</summary>
    public void OnAnimationComplete(TrackEntry entry)
    {
        if (entry.Name != MirrorClouds || !mirror.Exists())
        {
            return;
        }

        mirror.InitWith(Skin(), MirrorClears, loop: false);
        mirror.AddAnimation(MirrorStands, loop: true);
    }

    /// <summary>A word of the weak length hits for the row's extra damage and one more; any other for one.</summary>
    public override void OnRightAnswer(Word word)
    {
        if (word.answer.Length != foibleLen)
        {
            base.AttackBossEffect(word, () => Hit(1));
            return;
        }

        AttackBossEffect(word, () => Hit(SkillParam + 1));
    }

    /// <summary>The word's shot flies to the mirror and on from it to the mummy; input and the step wait for its burst.</summary>
    public override void AttackBossEffect(Word word, Action callback)
    {
        LockOperate(AttackLock);
        maxWaitCount++;
        PlaySound("Sound/sound_boss_beattacked");
        var (from, through, hit) = (word.CenterPosition(), mirrorEffObj?.Position ?? word.CenterPosition(), bossGameView.bossAnimator.GetHitEffect());
        hit.parent = Effects;
        PlayEffectManager.PlayFlyEffect(Effect(WordShotPath, from, scale: 1), from, through, ShotSeconds, callback: toMirror =>
        {
            toMirror.Destroy();
            PlayEffectManager.PlayFlyEffect(Effect(MirrorShotPath, through, scale: 1), through, hit.pos, ShotSeconds, callback: toBoss =>
            {
                toBoss.Destroy();
                if (!IsRunning)
                {
                    return;
                }

                callback();
                PlayEffectManager.PlayNormalEffect(hit, HitBurstSeconds, burst =>
                {
                    burst.Destroy();
                    if (IsRunning)
                    {
                        UnlockOperate(AttackLock);
                        ReportEffectEnd();
                    }
                });
            });
        });
    }

    /// <summary>A spell before his attack the mirror trembles.</summary>
    public override void OnBossReadyAttack()
    {
        base.OnBossReadyAttack();
        if (mirror.Exists())
        {
            mirror.SetSkin(Skin());
            mirror.SetAnimation(MirrorWarns, clearTracks: false);
            mirror.AddAnimation(MirrorTrembles, loop: true);
        }
    }

    public override void OnBossAttack(Action? callback)
    {
        PlaySound("Sound/sound_BossAttack_6");
        bossGameView.bossAnimator.BossAttack();
        After(WindUpSeconds, WhileSameSet(() => DoBossAttackAction(DailyBossType.FOIBLE_DAILYB0SS, []))).SetRealTime();
    }

    /// <summary>His attack moves the weak spot.</summary>
    public override void DoBossAttackAction(DailyBossType bossType, object[] values)
    {
        base.DoBossAttackAction(bossType, values);
        CreateFoible();
    }

    /// <summary>The mirror goes with its word set; no length is weak until the next one rises.</summary>
    public override void Clear()
    {
        base.Clear();
        mirrorEffObj?.DestroyNow();
        (mirrorEffObj, mirror, foibleLen) = (null, null, NoFoible);
    }

    private void Hit(int damage)
    {
        BossHp.Minus(damage);
        bossGameView.bossAnimator.BossHit();
    }

    private string Skin() => foibleLen.ToString(CultureInfo.InvariantCulture);
}
