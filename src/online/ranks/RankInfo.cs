using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>One player's line of a level's ranking.</summary>
public sealed class RankInfo
{
    /// <summary>The player's account id.</summary>
    public string Id { get; init; } = "";

    public int Rank { get; init; }

    public int Score { get; init; }

    public string PlayerName { get; init; } = "";

    public string IconUrl { get; init; } = "";

    /// <summary>Reads a row of the game server's "rankList"; what is missing reads as empty or 0.</summary>
    public static RankInfo CreateWithJson(JsonNode? json) => new()
    {
        Id = ReplyJson.Text(json, "uid"),
        Rank = ReplyJson.Int(json, "rank"),
        Score = ReplyJson.Int(json, "scoreMax"),
        PlayerName = ReplyJson.Text(json, "name"),
        IconUrl = ReplyJson.Text(json, "photo"),
    };
}
