namespace Glyphvale;

/// <summary>The goblin tears words out of the grid.</summary>
public class DestoryDailyBoss : DailyBoss
{
}
