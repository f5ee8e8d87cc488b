namespace Glyphvale;

// A wheel that changes its tiles during a swipe.
public sealed partial class LineDrawer
{
    /// <summary>A swipe that holds one of these tiles ends without a word, for the tile is leaving the wheel.</summary>
    public void CancelSwipeHolding(IEnumerable<BasePanLetter> tiles)
    {
        if (startPressing && selectedPanLetter.Intersect(tiles).Any())
        {
            CancelSwipe();
        }
    }
}
