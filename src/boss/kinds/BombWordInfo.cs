namespace Glyphvale;

/// <summary>A found word that a blast ran through: the cells it lost and the cells it kept.</summary>
public sealed class BombWordInfo(Word word, List<Cell> surplusCells, List<Cell> explosionCells)
{
    public Word word { get; } = word;

    /// <summary>The word's cells that were not blown.</summary>
    public List<Cell> surplusCells { get; } = surplusCells;

    /// <summary>The word's cells that were blown.</summary>
    public List<Cell> explosionCells { get; } = explosionCells;
}
