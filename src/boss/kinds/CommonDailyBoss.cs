namespace Glyphvale;

/// <summary>The dragon burns found words: they are unfound again, and finding them a second time does it no harm.</summary>
public class CommonDailyBoss : DailyBoss
{
}
