namespace Glyphvale;

/// <summary>The witch poisons tiles of the wheel.</summary>
public class PoisonDailyBoss : DailyBoss
{
}
