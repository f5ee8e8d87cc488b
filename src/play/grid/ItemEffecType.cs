namespace Glyphvale;

/// <summary>What can lie on a grid cell.</summary>
public enum ItemEffecType
{
    BURN_MARK = 0,
    ANTIDOTE = 1,
    TORNADO = 2,
    BOMB = 3,
    SUN = 4,
    SCISSOR = 5,
    FLOWER = 6,
    LIGHTNING = 7,
    MAGNET = 8,
    ICE = 9,
    POISON_GAS = 10,
    HAMMER = 11,
    MAGIC_HAMMER = 12,
}
