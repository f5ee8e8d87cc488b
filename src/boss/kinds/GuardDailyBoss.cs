namespace Glyphvale;

/// <summary>The genie hides behind a shield.</summary>
public class GuardDailyBoss : DailyBoss
{
}
