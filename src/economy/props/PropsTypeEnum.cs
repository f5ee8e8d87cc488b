namespace Glyphvale;

/// <summary>How an award of an item is credited.</summary>
public enum PropsTypeEnum
{
    MONEY = 1,

    /// <summary>Lives, or a period of unlimited lives when the item has a time limit.</summary>
    POWER = 2,

    COMMON_PROPS = 3,

    /// <summary>A period in which a prop is free to use.</summary>
    LIMITTIME_USE_PROPS = 4,

    /// <summary>A period in which a prop is cheaper.</summary>
    LIMITTIME_DISCOUNT_PROPS = 5,
}
