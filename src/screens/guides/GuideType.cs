/*
 * Numbers the kinds of guide explicitly, with Misc as the default value.
 */
namespace Glyphvale;

public enum GuideType
{
    Misc = 0,
    SwipeWord = 1,
    Item = 2,
    LevelPlay = 3,
    PassMode = 4,
    DailyBoss = 5,
}
