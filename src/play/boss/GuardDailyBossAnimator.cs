/*
 * Adds a shield to the shared figure through one flag, InShieldState, which BossAttack sets and
 * the next BossIdle or BossDie clears. While it is set, further attacks and wind-ups are ignored,
 * and hits play their own flinch.
 */
namespace Glyphvale;

/// <summary>The figure of the guard, whose strike raises a shield. It stays behind it until it is next told to idle.</summary>
public sealed class GuardDailyBossAnimator : DailyBossAnimationPlayer
{
    private const string ShieldDrop = "born";
    private const string ShieldedFlinch = "hit3";
    private const string ShieldedIdle = "idle2";

    public bool InShieldState { get; private set; }

    public override void BossIdle()
    {
        if (!InShieldState)
        {
            base.BossIdle();
            return;
        }

        (currentState, InShieldState) = (DailyBossState.Idle, false);
        // Drops the shield once, then idles in a loop. The flag is already cleared, so a hit
        // during the drop gets the ordinary flinch.
        SetAnimation(ShieldDrop, clearTracks: false);
        AddAnimation(Idle, loop: true);
    }

    public override void BossAttack()
    {
        if (!InShieldState)
        {
            InShieldState = true;
            BeginStrike(loop: false);
        }
    }

    public override void BossHit()
    {
        if (!InShieldState)
        {
            base.BossHit();
            return;
        }

        TakeHit(ShieldedFlinch);
        // Queued behind the flinch, so the figure settles back behind its shield.
        AddAnimation(ShieldedIdle);
    }

    public override void BossDie()
    {
        InShieldState = false;
        base.BossDie();
    }

    public override void BossReadyAttack()
    {
        if (!InShieldState)
        {
            base.BossReadyAttack();
        }
    }

    protected override void HandleAnimationComplete(TrackEntry trackEntry)
    {
        base.HandleAnimationComplete(trackEntry);
        if (trackEntry.Name == Flinch)
        {
            currentState = DailyBossState.Idle;
            InitWith(Idle, loop: true);
        }
        else if (trackEntry.Name == ShieldedFlinch)
        {
            // TakeHit set the state to Hit; a shielded figure goes back to Attack, the state its
            // strike left it in, rather than to Idle.
            currentState = DailyBossState.Attack;
        }
    }
}
