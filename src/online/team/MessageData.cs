using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>One message of the player's team, as the game server sends it.</summary>
public sealed class MessageData
{
    /// <summary>When it was written, in seconds since 1970.</summary>
    public long createTime { get; init; }

    public string guildId { get; init; } = "";

    public long messageId { get; init; }

    public int messageType { get; init; }

    public string message { get; init; } = "";

    public string senderUid { get; init; } = "";

    public string senderName { get; init; } = "";

    public static MessageData CreateWithJson(JsonNode? json) => new()
    {
        createTime = ReplyJson.Number(json, "createTime"),
        guildId = ReplyJson.Text(json, "guildId"),
        messageId = ReplyJson.Number(json, "messageId"),
        messageType = ReplyJson.Int(json, "messageType"),
        message = ReplyJson.Text(json, "message"),
        senderUid = ReplyJson.Text(json, "senderUid"),
        senderName = ReplyJson.Text(json, "senderName"),
    };
}
