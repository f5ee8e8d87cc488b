namespace Glyphvale;

public enum DailyBossType
{
    /// <summary>The dragon burns found words.</summary>
    COMMON_DAILYBOSS = 1,

    /// <summary>The goblin tears words out of the grid.</summary>
    DESTORY_DAILYBOSS = 2,

    /// <summary>The genie raises a shield.</summary>
    GUARD_DAILYBOSS = 3,

    /// <summary>The witch poisons wheel tiles.</summary>
    POISON_DAILYBOSS = 4,

    /// <summary>The pirate freezes the grid.</summary>
    INVISIBLE_DAILYBOSS = 5,

    /// <summary>The mummy is weak against words of one length.</summary>
    FOIBLE_DAILYB0SS = 6,

    /// <summary>The vampire throws timed bombs.</summary>
    BOMB_DAILYBOSS = 7,
}
