namespace Glyphvale;

public enum TimerMode
{
    /// <summary>Game time, which follows the time scale.</summary>
    Normal,
    RealTime,
}
