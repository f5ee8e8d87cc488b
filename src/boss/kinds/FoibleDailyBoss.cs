namespace Glyphvale;

/// <summary>The mummy is weak against words of one length.</summary>
public class FoibleDailyBoss : DailyBoss
{
}
