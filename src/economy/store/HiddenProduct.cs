namespace Glyphvale;

/// <summary>The shop rows that other screens sell, and whose purchase does more than grant goods.</summary>
public enum HiddenProduct
{
    DoubleThirdDayGift = 2101001,
    DoubleSeventhDayGift = 2101002,
    WheelSpin = 2101003,
    PiggyBank = 2101004,
}
