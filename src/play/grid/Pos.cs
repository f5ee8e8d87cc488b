namespace Glyphvale;

/// <summary>A square of the grid; row 0 is on top.</summary>
public readonly record struct Pos(int row, int col);
