/*
 * Completes the shared figure with a strike that plays once or loops, and with the way back to
 * idle. A single strike returns to idle by itself; a looping one needs BossFinishAttack, whose
 * recovery animation then leads there.
 */
namespace Glyphvale;

/// <summary>The figure of every boss but the guard.</summary>
public sealed class DailyBossSkeletonAnimator : DailyBossAnimationPlayer
{
    private const string Recovery = "attack04";
    private const string MummyHitBurst = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attactboss5_bao";

    /// <summary>The strike repeats until <see cref="BossFinishAttack"/>.</summary>
    public bool attackActionLoop { get; init; }

    public bool ContainsAnimation(string animationName) =>
        skeletonAnim.Data?.Animations.Any(animation => animation.Name == animationName) == true;

    public override void BossAttack() => BeginStrike(attackActionLoop);

    public override void BossFinishAttack() => SetAnimation(Recovery);

    public override EffectInfo GetHitEffect() =>
        BossType == DailyBossType.FOIBLE_DAILYB0SS ? HitEffect(MummyHitBurst, scale: 1) : base.GetHitEffect();

    protected override void HandleAnimationComplete(TrackEntry trackEntry)
    {
        base.HandleAnimationComplete(trackEntry);
        // A looping strike is left out so that the end of a pass doesn't cut it short.
        // FlinchWhileReady is absent because the base has already led it back to the threat.
        if (trackEntry.Name is Flinch or Recovery || (trackEntry.Name == Strike && !attackActionLoop))
        {
            BossIdle();
        }
    }
}
