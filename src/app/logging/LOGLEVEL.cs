namespace Glyphvale;

/// <summary>Each level lets through what those before it do.</summary>
public enum LOGLEVEL
{
    NONE = -1,
    ERROR = 0,
    WARNING = 1,
    INFO = 2,
}
