namespace Glyphvale;

public sealed partial class DailySignManager
{
}
