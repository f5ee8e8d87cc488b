namespace Glyphvale;

/// <summary>A letter position of the word being placed, with the spots on the grid that hold that letter.</summary>
public readonly record struct UnionLetter(int Index, List<LetterCoord> LetterCoordList);
