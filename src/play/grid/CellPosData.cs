namespace Glyphvale;

/// <summary>Names a cell by an answer and a letter of it, so that the name still holds in a new layout.</summary>
public sealed record CellPosData(string word, int index);
