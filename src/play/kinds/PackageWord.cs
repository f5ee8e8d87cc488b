namespace Glyphvale;

/// <summary>A grid word, and whether it is one that an attack is aimed at.</summary>
public sealed record PackageWord(bool bAttack, Word word);
