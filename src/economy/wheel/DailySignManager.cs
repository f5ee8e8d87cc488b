namespace Glyphvale;

/// <summary>The lucky wheel's spins of the day and the time to their refill. The login gifts' states live beside it.</summary>
public sealed partial class DailySignManager : Singleton<DailySignManager>
{
}
