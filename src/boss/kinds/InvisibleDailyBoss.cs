namespace Glyphvale;

/// <summary>The pirate freezes the grid.</summary>
public class InvisibleDailyBoss : DailyBoss
{
}
