namespace Glyphvale;

public enum TimeFormat
{
    HHMMSS,
    HHMM,

    /// <summary>Drops the hours.</summary>
    MMSS,

    /// <summary>Shows the hours from one hour up.</summary>
    AUTO,
}
