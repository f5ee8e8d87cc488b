namespace Glyphvale;

/// <summary>Where an item is offered. Only the two kinds of prop have a stock in the save.</summary>
public enum ItemLocation
{
    None = 0,
    BeforeLevel = 1,
    InLevel = 2,
}
