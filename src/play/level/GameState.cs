/*
 * InitLevelData resets this to NONE; WIN or LOSE ends the level.
 */
namespace Glyphvale;

public enum GameState
{
    NONE = 0,
    PLAYING = 1,
    WIN = 2,
    LOSE = 3,
}
