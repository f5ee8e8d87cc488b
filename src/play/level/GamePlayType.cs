namespace Glyphvale;

/// <summary>The kind of a level: plain, or one of seven with rules of their own.</summary>
public enum GamePlayType
{
    BASE = 0,
    BUFF = 1,
    STEPREFRESH = 2,
    PATTERN = 3,
    FROZEN = 4,
    DISTURB = 5,
    SCISSOR = 6,
    ADSORB = 7,
}
