namespace Glyphvale;

/// <summary>The vampire throws ticking bombs.</summary>
public class BombDailyBoss : DailyBoss
{
}
