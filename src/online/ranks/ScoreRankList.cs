namespace Glyphvale;

/// <summary>A level's ranking of one kind, in the order that the server gave.</summary>
public sealed class ScoreRankList(RankType type, int level, IReadOnlyList<RankInfo> infos) : ScoreRankData(type, level)
{
    public IReadOnlyList<RankInfo> Infos { get; } = infos;
}
