using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>Fetches the levels' rankings, and keeps each one for the rest of the run.</summary>
public static class FriendsManager
{
    private static readonly Dictionary<int, ScoreRankList> friendScoreRankInfoDict = [];
    private static readonly Dictionary<int, ScoreRankList> globalScoreRankInfoDict = [];

    /// <summary>
    /// A kept list serves as long as the player's best score is not above its lowest row; else the server is asked again, once
    /// a win of this level that is still being sent has been told.
    /// </summary>
    /// <param name="score">The player's best score of the level.</param>
    public static Promise<ScoreRankList> RequestRankInfos(RankType rankType, int level, int score)
    {
        var promise = new Promise<ScoreRankList>();
        if (CacheOf(rankType).TryGetValue(level, out var cached) && cached.Infos.Count > 0 && cached.Infos[^1].Score >= score)
        {
            promise.Resolve(cached);
        }
        else if (LevelManager.TryGetPromise(level, out var sync))
        {
            sync.Finally(() => GetLevelRank(rankType, level, promise));
        }
        else
        {
            GetLevelRank(rankType, level, promise);
        }

        return promise;
    }

    public static void GetLevelRank(RankType rankType, int level, Promise<ScoreRankList> promise) =>
        HttpMsgManager.GetLevelRank(rankType, level, (state, response) =>
        {
            var rows = HttpNetManager.IsSuccess(state, response) ? Reply.Parse(response)?["rankList"] : null;
            if (rows is JsonArray list)
            {
                promise.Resolve(Keep(new ScoreRankList(rankType, level, [.. list.Select(RankInfo.CreateWithJson)])));
            }
            else
            {
                promise.Reject(new PromiseException<ScoreRankData>(
                    new ScoreRankData(rankType, level), "GetLevelRank Error: " + (response?.DataAsText ?? "")));
            }
        });

    private static Dictionary<int, ScoreRankList> CacheOf(RankType rankType) =>
        rankType == RankType.Friend ? friendScoreRankInfoDict : globalScoreRankInfoDict;

    /// <summary>An empty list is never kept, so that the next look asks again.</summary>
    private static ScoreRankList Keep(ScoreRankList list)
    {
        if (list.Infos.Count > 0)
        {
            CacheOf(list.Type)[list.Level] = list;
        }

        return list;
    }
}
