namespace Glyphvale;

/// <summary>What a boss's figure is doing.</summary>
public enum DailyBossState
{
    Init,
    Idle,
    ReadyAttack,
    Attack,
    Hit,
    Die,
}
