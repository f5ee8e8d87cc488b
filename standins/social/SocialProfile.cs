namespace Glyphvale.Standins;

/// <summary>A person of the stand-in social network.</summary>
/// <param name="Colour">The index of the colour of their picture.</param>
public sealed record SocialProfile(string Id, string Name, int Colour);
