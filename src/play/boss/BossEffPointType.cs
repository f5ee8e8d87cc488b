namespace Glyphvale;

/// <summary>A place on a boss's figure where an effect may start.</summary>
public enum BossEffPointType
{
    /// <summary>The mouth.</summary>
    MOUSE,
    BODY,
    CLAW,
}
