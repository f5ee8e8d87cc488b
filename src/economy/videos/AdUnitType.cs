namespace Glyphvale;

/// <summary>The places that offer a rewarded video.</summary>
public enum AdUnitType
{
    MainPanel = 0,
    Shop = 1,
    LevelEnter = 2,
    Turntable = 3,
    LevelRevive = 4,
}
