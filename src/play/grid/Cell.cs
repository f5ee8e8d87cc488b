namespace Glyphvale;

/// <summary>A square of the crossword grid. It has no state yet.</summary>
public sealed class Cell : Component, IResetable
{
    public void Reset()
    {
    }
}
