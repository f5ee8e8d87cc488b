namespace Glyphvale;

/// <summary>
/// A boss's figure, standing on its origin: what all kinds have in common. It winds up ("attack01", then "attack02" in a loop),
/// strikes, flinches and dies; a hit that interrupts the wind-up leads back to it.
/// </summary>
public abstract class DailyBossAnimationPlayer : SkeletonAnimationPlayer
{
    protected const string Idle = "idle";
    protected const string WindUp = "attack01";
    protected const string Threat = "attack02";
    protected const string Strike = "attack03";
    protected const string Flinch = "hit";
    protected const string FlinchWhileReady = "hit2";
    protected const string Death = "disappear";

    private const string HitBurst = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attactboss_bao";
    private const int HitBurstScale = 100;

    private Node? readyAttackEffObj;

    public SkeletonGraphic skeletonAnim => Skeleton;

    /// <summary>Where a game screen puts a figure, unless its template says otherwise.</summary>
    public static readonly Vector2 StandardBornPosition = new(0, -200);

    /// <summary>Where a game screen puts the figure.</summary>
    public Vector2 BornPosition { get; init; } = StandardBornPosition;

    /// <summary>Where the daily boss's win screen puts it to die.</summary>
    public Vector2 DiePosition { get; init; }

    /// <summary>Shows on the figure's bone follower while it is about to strike.</summary>
    public required Template readyAttackEffectPrefab { get; init; }

    public Vector2 readyAttackEffectScale { get; init; } = new(100);

    /// <summary>Where hits land, in the figure's own space.</summary>
    public Vector2 hitEffectOffset { get; init; } = new(0, 120);

    public DailyBossState currentState { get; protected set; }

    public DailyBossType BossType { get; private set; }

    public void SetBossType(DailyBossType bossType) => BossType = bossType;

    public virtual void BossIdle()
    {
        currentState = DailyBossState.Idle;
        SetAnimation(Idle, loop: true);
    }

    public abstract void BossAttack();

    public virtual void BossHit() => TakeHit(currentState == DailyBossState.ReadyAttack ? FlinchWhileReady : Flinch);

    public virtual void BossDie()
    {
        DestroyReadyEffect();
        SoundManager.Instance.PlaySound("Sound/sound_boss_die");
        currentState = DailyBossState.Die;
        SetAnimation(Death, clearTracks: false);
    }

    public virtual void BossReadyAttack()
    {
        currentState = DailyBossState.ReadyAttack;
        SetAnimation(WindUp, clearTracks: false);
    }

    /// <summary>The burst of a hit, placed where hits land.</summary>
    public virtual EffectInfo GetHitEffect() => HitEffect(HitBurst, HitBurstScale);

    /// <summary>Ends an attack that goes on until it is told to stop.</summary>
    public virtual void BossFinishAttack()
    {
    }

    /// <summary>
    /// Marks the bone where effects of a type start. The first bone follower of a figure is its anchor, which serves for the
    /// types that it has not marked.
    /// </summary>
    public static void AddEffectPoint(SkeletonGraphic skeleton, BossEffPointType type, string bone) =>
        skeleton.Node.AddChild(type.ToString()).Add(new BoneFollower { Bone = bone });

    /// <summary>A world point: the type's own, or the anchor's.</summary>
    public virtual Vector2 GetEffectPoint(BossEffPointType type) =>
        (Skeleton.Node.Find(type.ToString()) ?? GetBoneFollower())?.Position ?? Vector2.Zero;

    /// <summary>Moves on from an animation that has ended, before the listeners hear of it.</summary>
    protected virtual void HandleAnimationComplete(TrackEntry trackEntry)
    {
        if (trackEntry.Name is WindUp or FlinchWhileReady)
        {
            currentState = DailyBossState.ReadyAttack;
            ShowReadyEffect();
            SetAnimation(Threat, loop: true, clearTracks: false);
        }
    }

    protected sealed override void HandleAnimComplete(TrackEntry entry)
    {
        HandleAnimationComplete(entry);
        base.HandleAnimComplete(entry);
    }

    protected void BeginStrike(bool loop)
    {
        DestroyReadyEffect();
        currentState = DailyBossState.Attack;
        SetAnimation(Strike, loop);
    }

    protected void TakeHit(string animation)
    {
        currentState = DailyBossState.Hit;
        readyAttackEffObj?.Active = false;
        SoundManager.Instance.PlaySound("Sound/sound_boss_hurt");
        SetAnimation(animation);
    }

    protected EffectInfo HitEffect(string path, float scale) =>
        new(path, parent: null, Node.LocalToWorld(hitEffectOffset), new Vector2(scale));

    private void ShowReadyEffect()
    {
        readyAttackEffObj ??= PlayEffectManager.CreateEffect(
            readyAttackEffectPrefab, GetBoneFollower(), Vector2.Zero, readyAttackEffectScale, isLocal: true);
        readyAttackEffObj.Active = true;
    }

    private void DestroyReadyEffect()
    {
        readyAttackEffObj?.Destroy();
        readyAttackEffObj = null;
    }
}
