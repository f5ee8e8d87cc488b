namespace Glyphvale;

/// <summary>How far the opening of a chest has come.</summary>
public enum ActoinMode
{
    Invalid = 0,

    /// <summary>It is still shut.</summary>
    Open = 1,

    /// <summary>Its prizes are credited, and come out one by one.</summary>
    Claim = 2,

    Complete = 3,
}
