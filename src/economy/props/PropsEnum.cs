namespace Glyphvale;

/// <summary>The ids of the items that the game's rules name.</summary>
public enum PropsEnum
{
    COIN = 1601001,
    POWER = 1602001,
    SUPER_HINT = 1603001,
    MAGNIFIER = 1603002,
    ADD_STEP = 1603003,
    ANY_HINT = 1603004,
    POINT_HINT = 1603005,
    RE_LAYOUT = 1603006,
    RE_LETTERS = 1603007,
    MAGIC_HAMMER = 1603009,
    ADD_STEP_CONTINUE = 1603010,
    VIDEO_ADD_STEP = 1603011,
}
