namespace Glyphvale;

/// <summary>Which ranking a request or a result is about.</summary>
public class ScoreRankData(RankType type, int level)
{
    public RankType Type { get; } = type;

    public int Level { get; } = level;
}
