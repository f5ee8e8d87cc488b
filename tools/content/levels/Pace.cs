namespace Glyphvale.Content;

/// <summary>How forgiving a level is for its size.</summary>
public enum Pace
{
    Easy,
    Steady,
    Hard,
}
