namespace Glyphvale.Harness;

/// <summary>What a monkey may do in one step.</summary>
public enum MonkeyAct
{
    TapAnywhere,
    TapSomething,
    PlayOn,
    SwipeWheel,
    SwipeAnywhere,
    Hold,
    Back,
    Keys,
    Wait,
    Focus,
    Restart,
    Network,
    ClockJump,
}
