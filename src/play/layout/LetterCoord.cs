namespace Glyphvale;

/// <summary>
/// Either a spot (a cell that one word holds, with that word's direction and no score) or a placement (the first cell and
/// direction of a new word, scored 1 plus its crossings).
/// </summary>
public readonly record struct LetterCoord(int Row, int Column, bool IsVertical, int Score)
{
    public const int NoScore = -1;

    public static LetterCoord NotFound => new(-1, -1, false, NoScore);

    public static LetterCoord Spot(int row, int column, bool isVertical) => new(row, column, isVertical, NoScore);
}
