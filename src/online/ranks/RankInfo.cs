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
    public static RankInfo CreateWithJson(JsonNode? json)
    {
        var row = json as JsonObject;
        return new RankInfo
        {
            Id = Reply.Text(row?["uid"]),
            Rank = Reply.Int(row?["rank"]),
            Score = Reply.Int(row?["scoreMax"]),
            PlayerName = Reply.Text(row?["name"]),
            IconUrl = Reply.Text(row?["photo"]),
        };
    }
}
