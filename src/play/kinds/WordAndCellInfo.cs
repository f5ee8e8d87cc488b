namespace Glyphvale;

/// <summary>A cell of the grid together with one of the words that run through it.</summary>
public sealed record WordAndCellInfo(Word word, Cell cell);
