namespace Glyphvale;

/// <summary>Fits crosswords into the word area of a game screen.</summary>
public sealed class AnswerLayoutData
{
    /// <summary>The space between two cells, as a share of a cell's side.</summary>
    public const float CellGap = 0.02f;

    private Vector2 originalOffsetMax;
    private Vector2 originalOffsetMin;

    /// <summary>Remembers the area as its template laid it out, so that every later crossword starts from there.</summary>
    public void InitWith(Node area)
    {
        originalOffsetMax = area.OffsetMax;
        originalOffsetMin = area.OffsetMin;
    }

    /// <summary>Restores the area, and gives the largest cell size at which the crossword fits into it.</summary>
    /// <param name="areaSize">The size of the whole crossword with such cells.</param>
    public Vector2 Config(Node targetArea, AnswerLayout answerLayout, out Vector2 areaSize)
    {
        targetArea.OffsetMin = originalOffsetMin + new Vector2(0, Common.GetHomeIndicatorOffset());
        targetArea.OffsetMax = originalOffsetMax - new Vector2(0, Common.GetNotchSize());

        var info = answerLayout.GetLayoutInfo();
        var units = new Vector2(Span(info.Columns), Span(info.Rows));
        var cell = Math.Min(targetArea.Size.X / units.X, targetArea.Size.Y / units.Y);
        areaSize = units * cell;
        return new Vector2(cell);
    }

    private static float Span(int cells) => cells + ((cells - 1) * CellGap);
}
