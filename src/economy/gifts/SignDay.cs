namespace Glyphvale;

/// <summary>The days of a login streak that bring a gift.</summary>
public enum SignDay
{
    Third = 0,
    Seventh = 1,
}
