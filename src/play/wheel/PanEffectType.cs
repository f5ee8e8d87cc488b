namespace Glyphvale;

/// <summary>What can lie on a wheel tile.</summary>
public enum PanEffectType
{
    NONE = 0,
    ICE = 1,
    GARLAND = 2,
    VINE = 3,
    ABSORB = 4,
    VENOM = 5,
    FIRE = 6,
}
