namespace Glyphvale;

/// <summary>Which timed effect is running on a prop.</summary>
public enum PropsState
{
    NORMAL = 0,
    TIME_USE = 1,
    TIME_DISCOUNT = 2,
}
